using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// The cards just drawn, one or five, over the card screen. The screen behind keeps its old levels
/// and counts until this closes, so the player sees what the draw did only then.
/// </summary>
public sealed class ZanCardPanelGetCardTip : WiredComponent, IEscapeLayer
{
    public GameObject? tipRoot;
    public Button? closeBtn;
    public Button? bgCloseBtn;
    public Text? titleText;

    /// <summary>A third way to close the result, under the cards.</summary>
    public Button? okBtn;
    public Text? okText;

    /// <summary>The five result tiles, in draw order.</summary>
    public List<ZanCardGetItem> itemList = [];

    /// <summary>The panel refreshed when the result closes.</summary>
    public ZanCardPanel? cardPanel;

    public bool IsShow() => tipRoot is { ActiveSelf: true };

    public bool IsOpenForEscape => tipRoot is { ActiveInHierarchy: true };

    public void OnEscape() => Close();

    public void ShowOneCard(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        if (itemList.Count > 0)
        {
            itemList[0].Show(cud);
        }

        Open();
    }

    /// <summary>Result tile i shows draw i; a draw that gave no card leaves its tile as it was.</summary>
    public void ShowFiveCard(IReadOnlyList<CardUserData?> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count && i < itemList.Count; i++)
        {
            if (list[i] is { } cud)
            {
                itemList[i].Show(cud);
            }
        }

        Open();
    }

    /// <summary>Hides the result and its tiles; the panel behind then shows the new levels and counts.</summary>
    public void Close()
    {
        tipRoot?.SetActive(false);
        foreach (var item in itemList)
        {
            item.Hide();
        }

        cardPanel?.UpdatePanel();
    }

    protected override void Wire()
    {
        CardLook.OnClick(closeBtn, Close);
        CardLook.OnClick(bgCloseBtn, Close);
        CardLook.OnClick(okBtn, Close);
    }

    private void Open()
    {
        WireOnce();
        BallShopLook.SetText(titleText, Localization.Instance.GetString(LocalizationKeys.c_new));
        BallShopLook.SetText(okText, Localization.Instance.GetString(LocalizationKeys.btnOK));
        tipRoot?.SetActive(true);
    }
}
