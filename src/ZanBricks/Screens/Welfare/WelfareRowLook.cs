/*
 * Builds the one inactive row from which the ladder's rows are made, with its
 * ZanWelfarePanelAdRewardItem fields filled in. It lays out parts for all states of a row at once,
 * some on top of each other, and the item's Init and UpdateItem choose what is seen.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Welfare;

/// <summary>The ladder row template: the step and its count, the skip lines under it, the reward, and the take button with its red dot.</summary>
public static class WelfareRowLook
{
    public const float RowHeight = 156f;

    public static ZanWelfarePanelAdRewardItem BuildTemplate(GameObject parent)
    {
        var rect = RectTransform.Create("AdRewardItem", parent);
        // The width is that of the list built in WelfarePanelLook, 1020 - 40 = 980, less its
        // padding of 12 on both sides. From left to right the text column spans -460 to 40, the
        // reward 65 to 235 and the button 256 to 456, all within the half width of 478.
        rect.SizeDelta = new Vector2(956f, RowHeight);
        UiKit.Fill(rect, Palette.Welfare.Row, 30f);
        var row = rect.GameObject.AddComponent<ZanWelfarePanelAdRewardItem>();

        row.nameAndCountText = UiKit.Label(UiKit.Centered("Step", rect.GameObject, new Vector2(-210f, 42f), new Vector2(500f, 54f)), "", 36f, Palette.Text, TextAnchor.MiddleLeft);
        row.nameAndCountText.Bold = true;
        row.nameAndCountText.BestFit = true;
        row.skipText = UiKit.Label(UiKit.Centered("Skip", rect.GameObject, new Vector2(-210f, -4f), new Vector2(500f, 42f)), "", 30f, Palette.Welfare.SkipWhite, TextAnchor.MiddleLeft);
        row.skipText.BestFit = true;
        row.skipText2 = UiKit.Label(UiKit.Centered("SkipRule", rect.GameObject, new Vector2(-210f, -46f), new Vector2(500f, 40f)), "", 26f, Palette.Welfare.SkipGreen, TextAnchor.MiddleLeft);
        row.skipText2.BestFit = true;

        var reward = UiKit.Centered("Reward", rect.GameObject, new Vector2(150f, 0f), new Vector2(170f, 100f));
        UiKit.Fill(reward, Palette.Welfare.Well, 24f);
        // Both pictures take the same spot, and Init leaves on the one that matches the reward's
        // type.
        row.rewardIconDiamond = BallRowLook.Picture(reward.GameObject, "Diamond", new Vector2(-44f, 0f), 62f, WelfarePanelLook.DiamondArt);
        row.rewardIconCard = BallRowLook.Picture(reward.GameObject, "Card", new Vector2(-44f, 0f), 62f, WelfarePanelLook.CardArt);
        row.rewardCountText = UiKit.Label(UiKit.Centered("Count", reward.GameObject, new Vector2(34f, 0f), new Vector2(96f, 60f)), "", 40f, Palette.Text);
        row.rewardCountText.Bold = true;

        var (button, label) = UiKit.PillButton("Get", rect.GameObject, new Vector2(356f, 0f), new Vector2(200f, 88f), "", Palette.Welfare.CanGet, Palette.Text);
        row.getBtn = button;
        // UpdateBtn tints this image to show whether the reward can be taken.
        row.getBtnImage = button.GameObject.GetComponent<Image>();
        row.getBtnText = label;
        label.Bold = true;
        // As a child of the button the dot disappears along with it. Its centre at (90, 34) puts
        // it over the upper right corner, 5 beyond the button's edges at 100 and 44.
        var dot = UiKit.Centered("RedDot", button.GameObject, new Vector2(90f, 34f), new Vector2(30f, 30f));
        UiKit.Fill(dot, Palette.MainPanel.RedDot, 15f);
        row.redPoint = dot.GameObject;
        // It has the button's place and size, since UpdateItem shows it instead of the button once
        // the reward is taken.
        row.getTipText = UiKit.Label(UiKit.Centered("Claimed", rect.GameObject, new Vector2(356f, 0f), new Vector2(200f, 88f)), "", 38f, Palette.Welfare.Claimed);
        row.getTipText.Bold = true;

        rect.GameObject.SetActive(false);
        return row;
    }
}
