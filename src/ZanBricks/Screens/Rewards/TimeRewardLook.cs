using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Rewards;

/// <summary>
/// The timed rewards: the next step's reward in the spotlight with its amount, the countdown under
/// it, the day's rule in small print, and the collect button; the all-collected notice takes the
/// reward's place at the end of the day.
/// </summary>
public static class TimeRewardLook
{
    private static readonly Vector2 CardSize = new(860f, 1080f);

    public static ZanGameTimeRewardPanel Build()
    {
        var sheet = RewardPanelLook.Sheet<ZanGameTimeRewardPanel>("TimeRewardPanel", CardSize);
        var (panel, card) = (sheet.Panel, sheet.Card);
        (panel.close2, panel.titleText, panel.close1) = (sheet.Dim, sheet.Title, sheet.Close);
        var top = CardSize.Y / 2f;
        panel.tipText = UiKit.Label(UiKit.Centered("Tip", card, new Vector2(0f, top - 185f), new Vector2(720f, 70f)), "", 34f, Palette.RewardPanels.Muted);
        panel.tipText.BestFit = true;

        var reward = UiKit.Stretched("Reward", card);
        panel.rewardRoot = reward.GameObject;
        panel.iconTint = RewardPanelLook.Halo(reward.GameObject, new Vector2(0f, 90f), 360f, Palette.Coin);
        panel.iconImage = BallRowLook.Picture(reward.GameObject, "Icon", new Vector2(0f, 90f), 200f);
        panel.countText = RewardPanelLook.Amount(reward.GameObject, new Vector2(0f, -150f), 80f, Palette.Text);

        panel.getAllRewardTip = UiKit.Label(UiKit.Centered("AllCollected", card, new Vector2(0f, 40f), new Vector2(700f, 260f)), "", 48f, Palette.Text);
        panel.getAllRewardTip.GameObject.SetActive(false);

        panel.cdText = UiKit.Label(UiKit.Centered("Countdown", card, new Vector2(0f, -250f), new Vector2(700f, 70f)), "", 44f, Palette.Coin);
        var (button, label) = UiKit.PillButton("GetRewardBtn", card, new Vector2(0f, -top + 120f), new Vector2(520f, 130f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        label.Bold = true;
        (panel.getRewardBtn, panel.btnText, panel.btnImage) = (button, label, button.TargetGraphic as Image);
        return panel;
    }
}
