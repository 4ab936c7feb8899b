/*
 * Builds the offline reward panel in code and returns it hidden, with its parts stored in the
 * panel's fields. The frame and the spotlight come from RewardPanelLook, and the two lines of
 * figures from BallInfoLook.AttLine. The button's caption starts empty, to be filled when the
 * panel is used.
 */
using System.Numerics;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Rewards;

/// <summary>The welcome back: a clock in the spotlight, the time away and the coins earned as two lines, and the collect button.</summary>
public static class OfflineRewardLook
{
    private static readonly Vector2 CardSize = new(860f, 980f);

    public static ZanOfflineRewardPanel Build()
    {
        var sheet = RewardPanelLook.Sheet<ZanOfflineRewardPanel>("OfflineRewardPanel", CardSize);
        var (panel, card) = (sheet.Panel, sheet.Card);
        (panel.closeBGBtn, panel.titleText, panel.closeBtn1) = (sheet.Dim, sheet.Title, sheet.Close);
        var top = CardSize.Y / 2f;

        RewardPanelLook.Halo(card, new Vector2(0f, 170f), 300f, Palette.Coin);
        RewardPanelLook.Glyph(card, new Vector2(0f, 170f), 150f, MainPanelGlyph.Clock, Palette.Coin, Palette.BallShop.Sheet);
        panel.timeItem = BallInfoLook.AttLine(card, "Time", new Vector2(0f, -50f));
        panel.rewardItem = BallInfoLook.AttLine(card, "Reward", new Vector2(0f, -160f));
        // The line's value text may be missing, so it is tinted only if present; this sets the
        // earned coins apart from the time line above, which keeps the colour AttLine gave it.
        if (panel.rewardItem.valueText is { } coins)
        {
            coins.Color = Palette.Coin;
        }

        (panel.getBtn, panel.getText) = UiKit.PillButton("GetBtn", card, new Vector2(0f, -top + 110f), new Vector2(520f, 130f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        panel.getText.Bold = true;
        return panel;
    }
}
