using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// The three advert offers: bubbles floating by the right edge of the field, each with its reward's
/// picture and a countdown tag. Only one is up at a time in the usual rhythm, so they share a place;
/// the one brought up last is drawn in front.
/// </summary>
public static class MainPanelOffersLook
{
    private const float BubbleSize = 150f;

    public static void Build(ZanMainPanel panel, GameObject root)
    {
        var half = Canvas.DefaultReferenceResolution / 2f;
        var at = new Vector2(half.X - TopBar.Margin - (BubbleSize / 2f) - 12f, -60f);
        var offers = UiKit.Stretched("AdOffers", root).GameObject;
        (panel.adCoinBtn, panel.adCoinCdText) = Offer(offers, "AdCoinBtn", at, "UI/Art/Reward/Coin");
        (panel.adDiamondBtn, panel.adDiamondCdText) = Offer(offers, "AdDiamondBtn", at, "UI/Art/Reward/Diamond");
        (panel.adCardBtn, panel.adCardCdText) = Offer(offers, "AdCardBtn", at, "UI/Art/Reward/Card");
    }

    private static (Button Button, Text Countdown) Offer(GameObject parent, string name, Vector2 at, string picture)
    {
        var rect = UiKit.Centered(name, parent, at, new Vector2(BubbleSize, BubbleSize));
        var face = UiKit.Fill(rect, Palette.MainPanel.OfferBubble, BubbleSize / 2f, blocksPointer: true);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;

        var image = UiKit.Centered("Picture", rect.GameObject, new Vector2(0f, 8f), new Vector2(108f, 108f)).GameObject.AddComponent<Image>();
        image.SetSprite(picture);
        image.PreserveAspect = true;
        image.RaycastTarget = false;

        var tag = UiKit.Centered("Tag", rect.GameObject, new Vector2(0f, -(BubbleSize / 2f) + 4f), new Vector2(112f, 46f));
        UiKit.Fill(tag, Palette.MainPanel.Boosts, 23f);
        var play = UiKit.Centered("Play", tag.GameObject, new Vector2(-30f, 0f), new Vector2(24f, 24f)).GameObject.AddComponent<MainPanelIcon>();
        play.Glyph = MainPanelGlyph.Play;
        play.Color = Color.White;
        play.RaycastTarget = false;
        var countdown = UiKit.Label(UiKit.Centered("Countdown", tag.GameObject, new Vector2(14f, 0f), new Vector2(64f, 46f)), "", 32f, Color.White);
        countdown.Bold = true;
        countdown.RaycastTarget = false;

        rect.GameObject.SetActive(false);
        return (button, countdown);
    }
}
