using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>What the equipped cards add up to: one line per card, 0 for a card not in a slot.</summary>
public sealed class ZanCardPanelCardAttInfo : WiredComponent, IEscapeLayer
{
    /// <summary>One line per card record, made from <see cref="rowTemplate"/> on first need and kept.</summary>
    public List<Text> attTextList = [];
    public GameObject? listRoot;
    public Text? rowTemplate;
    public GameObject? infoRoot;
    public Button? closeBtn;
    public Button? bgCloseBtn;
    public Text? titleText;

    public bool IsShow() => infoRoot is { ActiveSelf: true };

    public bool IsOpenForEscape => infoRoot is { ActiveInHierarchy: true };

    public void OnEscape() => Hide();

    public void Show()
    {
        WireOnce();
        BallShopLook.SetText(titleText, Localization.Instance.GetString(LocalizationKeys.c_cardAdd));
        var records = ZanDataManager.Instance.cardUserDataList;
        for (var i = 0; i < records.Count; i++)
        {
            if (ItemList.At(attTextList, i, rowTemplate, listRoot, Log, "card bonus lines") is { } line)
            {
                line.GameObject.SetActive(true);
                line.Content = Line(records[i]);
            }
        }

        infoRoot?.SetActive(true);
    }

    public void Hide() => infoRoot?.SetActive(false);

    /// <summary>The line of one card: the balance card out of a slot tells its other text, with no slowdown.</summary>
    public static string Line(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        var value = cud.GetUseCardAttValue();
        var format = cud.dbData.cardtype == CardType.Balance && !(value > 0) ? cud.SimpleDesc1() : cud.SimpleDesc();
        return CardLook.WithValue(cud.dbData.cardatttype, format, value, "");
    }

    protected override void Wire()
    {
        // Unlike the other overlays, this one clicks after it is gone.
        foreach (var close in new[] { closeBtn, bgCloseBtn })
        {
            close?.OnClick.AddListener(() =>
            {
                Hide();
                CardLook.Click();
            });
        }
    }
}
