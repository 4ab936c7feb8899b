using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The advert offer: a card rimmed in the offer's colour over a dark background of the same hue,
/// the reward in a glowing spotlight with its amount, a line saying how to get it, and the watch button.
/// </summary>
public static class AdRewardLook
{
    private static readonly Vector2 CardSize = new(860f, 1040f);

    public static ZanAdRewardPanel Build()
    {
        var (panel, root) = BallPanelLook.SheetPanel<ZanAdRewardPanel>("AdRewardPanel", out var dim);
        panel.closeBg = dim;

        var rim = RewardPanelLook.Card(root.GameObject, CardSize, Palette.Coin);
        panel.outLineImage = rim.GameObject.GetComponent<Image>();
        var inner = UiKit.Stretched("Background", rim.GameObject);
        inner.Stretch(8f);
        panel.bgImage = UiKit.Fill(inner, Palette.RewardPanels.CoinBg, 38f);
        var card = rim.GameObject;
        var top = CardSize.Y / 2f;

        panel.titleText = RewardPanelLook.Title(card, top - 100f);
        panel.closeButton = RewardPanelLook.Close(card, CardSize);
        panel.closeImage = panel.closeButton.TargetGraphic as Image;

        panel.iconHalo = RewardPanelLook.Halo(card, new Vector2(0f, 150f), 360f, Palette.Coin);
        panel.rewardIcon = BallRowLook.Picture(card, "Icon", new Vector2(0f, 150f), 210f);
        panel.countText = RewardPanelLook.Amount(card, new Vector2(0f, -90f), 84f, Palette.Text);
        panel.contentText = UiKit.Label(UiKit.Centered("Content", card, new Vector2(0f, -200f), new Vector2(700f, 100f)), "", 38f, Palette.RewardPanels.Muted);
        panel.contentText.BestFit = true;

        (panel.adBtn, panel.adBtnText, panel.btnImage) = RewardPanelLook.AdvertButton(card, new Vector2(0f, -top + 120f), new Vector2(520f, 130f), Palette.Coin, Palette.RewardPanels.ButtonInk);
        root.GameObject.SetActive(false);
        return panel;
    }
}
