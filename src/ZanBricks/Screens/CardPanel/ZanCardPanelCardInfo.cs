using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.CardPanel;

/// <summary>
/// One card's detail: its picture, name and level, what it gives at each level with the current
/// one in green, its description, and the button that puts it in a slot or takes it out.
/// </summary>
public sealed class ZanCardPanelCardInfo : WiredComponent, IEscapeLayer
{
    public Button? closeInfoBtn;
    public Button? bgCloseBtn;
    public Image? cardIcon;
    public Text? cardNameText;

    /// <summary>One line per card level, level 1 first.</summary>
    public List<Text> cardLevelInfoList = [];
    public Button? useCardBtn;
    public Text? useCardBtnText;
    public Text? cardDescText;
    public CardUserData? cardUserData;
    public GameObject? cardInfoObject;
    public Text? titleText;

    /// <summary>Why the use button is off: a card never drawn can be read about but not equipped.</summary>
    public Text? lockedTipText;

    /// <summary>The panel whose slots the card goes into.</summary>
    public ZanCardPanel? cardPanel;

    private static Localization Texts => Localization.Instance;

    public bool IsShow() => cardInfoObject is { ActiveSelf: true };

    public bool IsOpenForEscape => cardInfoObject is { ActiveInHierarchy: true };

    public void OnEscape() => Hide();

    public void ShowCardInfo(CardUserData cud)
    {
        ArgumentNullException.ThrowIfNull(cud);
        WireOnce();
        cardUserData = cud;
        BallShopLook.SetText(titleText, Texts.GetString(LocalizationKeys.c_info));
        CardLook.ShowCard(cardIcon, cud.dbData.cardtype);
        BallShopLook.SetText(cardNameText, string.Format(CultureInfo.InvariantCulture, "{0} Lv:{1}", cud.CardName(), cud.cardLevel));

        var type = cud.dbData.cardatttype;
        for (var i = 0; i < cardLevelInfoList.Count; i++)
        {
            var line = cardLevelInfoList[i];
            var lineLevel = i + 1;
            line.Content = CardLook.WithValue(type, cud.SimpleDesc(), cud.GetCardLevelAtt(lineLevel), line.Content);
            line.Color = lineLevel == cud.cardLevel ? Palette.CardPanel.CurrentLevel : Palette.CardPanel.OtherLevel;
        }

        if (cardDescText is not null)
        {
            cardDescText.Content = CardLook.WithValue(type, cud.CardDesc(), cud.GetCardLevelAtt(cud.cardLevel), cardDescText.Content);
        }

        BallShopLook.SetText(useCardBtnText, Texts.GetString(cud.isUse ? LocalizationKeys.c_unActive : LocalizationKeys.c_use));
        var equippable = CanPress(cud);
        if (useCardBtn is not null)
        {
            useCardBtn.Interactable = equippable;
        }

        BallShopLook.SetText(lockedTipText, equippable ? "" : Texts.GetString(LocalizationKeys.c_lockTip));
        cardInfoObject?.SetActive(true);
    }

    public void Hide() => cardInfoObject?.SetActive(false);

    /// <summary>
    /// A card never drawn would give its bonus for nothing, so only a drawn card goes into a slot. One
    /// in a slot all the same (an old save) can still be taken out.
    /// </summary>
    private static bool CanPress(CardUserData cud) => cud.isUnLock || cud.isUse;

    protected override void Wire()
    {
        CardLook.OnClick(closeInfoBtn, Hide);
        CardLook.OnClick(bgCloseBtn, Hide);
        CardLook.OnClick(useCardBtn, UseOrRemove);
    }

    private void UseOrRemove()
    {
        if (cardUserData is not { } cud || !CanPress(cud))
        {
            return;
        }

        if (cud.isUse)
        {
            cud.UseCard(false, cud.posIndex);
            Log.Info("卸下卡牌 :" + cud.dbData.cardatttype);
            cardPanel?.UpdatePanel();
            Hide();
            return;
        }

        var pos = cardPanel?.GetEmpCardPosIndex() ?? -1;
        if (pos < 0)
        {
            Log.Info("空间不足");
            CardLook.FlyTip(Texts.GetString(LocalizationKeys.noSlot));
            return;
        }

        Log.Info("还有足够的空间");
        cud.UseCard(true, pos);
        cardPanel?.UpdatePanel();
        Hide();
        Log.Info("上阵卡牌 :" + cud.dbData.cardatttype);
    }
}
