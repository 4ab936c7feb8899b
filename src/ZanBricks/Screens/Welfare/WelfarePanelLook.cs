/*
 * Builds the object tree of the welfare screen in code and returns its ZanWelfarePanel with the
 * fields filled in. Build lays the sheet out from the top down, each block placed by the one above
 * it, calls Offer once for each daily card, and takes the ladder's row template from
 * WelfareRowLook. The labels made here start empty, because the panel and its items write the
 * texts when the screen is shown. The screen is handed back inactive.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Welfare;

/// <summary>
/// The welfare screen: on the deep sheet the title, the two daily offers side by side (diamonds in
/// purple, the speed card in blue) with what is left of them today, and below the ladder of
/// advert-count rewards, one row per step.
/// </summary>
public static class WelfarePanelLook
{
    /// <summary>
    /// WelfareRowLook uses these two paths as well, so a ladder reward shows the same picture as
    /// the daily offer of its kind.
    /// </summary>
    internal const string DiamondArt = "UI/Art/Reward/Diamond";
    internal const string CardArt = "UI/Art/Reward/Card";

    private static readonly Vector2 SheetSize = new(1020f, 1700f);
    /// <summary>
    /// Cards 470 wide, centred at -245 and 245, span -480 to -10 and 10 to 480. That leaves 20
    /// between them and 30 to each edge of the 1020 sheet, so another width needs other centres in
    /// Build.
    /// </summary>
    private static readonly Vector2 OfferSize = new(470f, 440f);

    public static ZanWelfarePanel Build()
    {
        var look = PanelSheetLook.Build<ZanWelfarePanel>("WelfarePanel", SheetSize, Palette.Welfare.Sheet);
        var (panel, root, sheet, top) = (look.Panel, look.Root, look.Face, look.Top);
        (panel.titleText, panel.btnClose, panel.bgCloseBtn) = (look.Title, look.Close, look.Dim);

        panel.dailyRewardText = PanelSheetLook.Caption(sheet, "DailyTitle", top - 178f);
        panel.rewardRFTipText = UiKit.Label(UiKit.Centered("Resets", sheet, new Vector2(250f, top - 178f), new Vector2(440f, 60f)), "", 32f, Palette.Welfare.Muted, TextAnchor.MiddleRight);
        panel.rewardRFTipText.BestFit = true;
        // Positions are centres with y growing upwards, so half the card's height comes off too:
        // the cards' upper edge is at top - 230 and their centre at top - 450.
        var offersY = top - 230f - (OfferSize.Y / 2f);
        panel.diamondItem = Offer(sheet, "DiamondOffer", new Vector2(-245f, offersY), Palette.Welfare.DiamondOffer, DiamondArt);
        panel.cardItem = Offer(sheet, "CardOffer", new Vector2(245f, offersY), Palette.Welfare.CardOffer, CardArt);

        // This is 40 below the cards' lower edge, or top - 710. The list then runs from top - 780
        // down to -top + 24, so its centre comes to -378 whatever top is.
        var ladderTop = offersY - (OfferSize.Y / 2f) - 40f;
        panel.adRewardText = PanelSheetLook.Caption(sheet, "LadderTitle", ladderTop - 30f);
        var listTop = ladderTop - 70f;
        var listBottom = -top + 24f;
        var viewport = UiKit.Centered("Viewport", sheet, new Vector2(0f, (listTop + listBottom) / 2f), new Vector2(SheetSize.X - 40f, listTop - listBottom));
        UiKit.Fill(viewport, Palette.Welfare.Well, 30f, blocksPointer: true);
        var (_, content) = UiKit.VerticalScrollList(viewport, "Grid", spacing: 12f, padding: 12f);
        panel.adRewardGridTsf = content.GameObject;
        // The template sits in the same object that the panel uses as the parent of the real rows,
        // so it has to stay inactive or it would show as a blank extra row.
        panel.rewardItemTemplate = WelfareRowLook.BuildTemplate(content.GameObject);
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds one daily card around its own centre. The item does not know its kind yet:
    /// ZanWelfarePanelDailyItem.Init sets that and the texts, and only the picture and the face
    /// colour are fixed here.
    /// </summary>
    private static ZanWelfarePanelDailyItem Offer(GameObject sheet, string name, Vector2 at, Color face, string art)
    {
        var rect = UiKit.Centered(name, sheet, at, OfferSize);
        UiKit.Fill(rect, face, 36f);
        var item = rect.GameObject.AddComponent<ZanWelfarePanelDailyItem>();
        var half = OfferSize.Y / 2f;
        item.titleText = UiKit.Label(UiKit.Centered("Title", rect.GameObject, new Vector2(0f, half - 50f), new Vector2(420f, 64f)), "", 42f, Palette.Text);
        item.titleText.Bold = true;

        var glow = UiKit.Centered("Glow", rect.GameObject, new Vector2(-60f, 60f), new Vector2(170f, 170f));
        UiKit.Fill(glow, Palette.CardPanel.Glow, 85f);
        item.itemIcon = BallRowLook.Picture(glow.GameObject, "Icon", Vector2.Zero, 140f, art);
        item.itemCount = UiKit.Label(UiKit.Centered("Count", rect.GameObject, new Vector2(110f, 60f), new Vector2(180f, 80f)), "", 56f, Palette.Text, TextAnchor.MiddleLeft);
        item.itemCount.Bold = true;
        item.countText = UiKit.Label(UiKit.Centered("Left", rect.GameObject, new Vector2(0f, -62f), new Vector2(420f, 50f)), "", 32f, Palette.Welfare.Left);
        item.countText.BestFit = true;

        // The button and the "all taken" notice share this place, at -220 + 70 = -150, and
        // UpdateCount shows one or the other.
        var buttonAt = new Vector2(0f, -half + 70f);
        (item.adBtn, item.adBtnText) = UiKit.PillButton("Watch", rect.GameObject, buttonAt, new Vector2(300f, 96f), "", Palette.Welfare.CanGet, Palette.Text);
        item.adBtnText.Bold = true;
        // The label moves 24 to the right of the button's middle to make room for the play sign on
        // its left.
        var label = item.adBtnText.GameObject.GetComponent<RectTransform>()!;
        label.PlaceAt(new Vector2(0.5f), new Vector2(24f, 0f), new Vector2(220f, 80f));
        var play = UiKit.Centered("Play", item.adBtn.GameObject, new Vector2(-100f, 0f), new Vector2(40f, 40f)).GameObject.AddComponent<MainPanelIcon>();
        play.Glyph = MainPanelGlyph.Play;
        play.Color = Palette.Text;
        // The sign lies on top of the button, so it must let presses through to it.
        play.RaycastTarget = false;

        var done = UiKit.Centered("AllTaken", rect.GameObject, buttonAt, new Vector2(360f, 96f));
        UiKit.Fill(done, Palette.Welfare.Well, 48f);
        item.getAllRewardTipText = UiKit.Label(UiKit.Stretched("Text", done.GameObject), "", 34f, Palette.Welfare.Claimed);
        item.getAllRewardTipText.BestFit = true;
        item.getAllRewardTip = done.GameObject;
        done.GameObject.SetActive(false);
        return item;
    }
}
