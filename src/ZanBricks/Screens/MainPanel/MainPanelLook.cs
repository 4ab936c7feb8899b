/*
 * Builds the main panel's object tree once, in code, and hands back the ZanMainPanel whose fields
 * point at the parts it will later change. Build lays out the top bar contents itself, calls the
 * sibling Look classes for offers, buttons and shortcuts, then adds the flight layer, the banner
 * and the two boss overlays. Positions count from the screen's centre with y upwards, so the top
 * edge is at plus half the reference height. Captions start empty and the overlays start hidden,
 * since the panel's own methods fill and show them.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Shell;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// The main panel's elements: balances and the level in the top bar, the buttons
/// (<see cref="MainPanelButtonsLook"/>), the advert offers (<see cref="MainPanelOffersLook"/>), the
/// level-complete banner, the boss overlay with its countdown and exit button, and the failure result.
/// </summary>
public static class MainPanelLook
{
    /// <summary>The level-complete banner's height over the screen's centre (below it).</summary>
    public const float BannerY = -330f;

    public static ZanMainPanel Build()
    {
        var canvas = Canvas.Create("MainPanel");
        var root = canvas.GameObject;
        var panel = root.AddComponent<ZanMainPanel>();
        panel.rootRect = root;
        var top = TopBar.Height;
        var half = Canvas.DefaultReferenceResolution.Y / 2f;
        // The middle of the top bar: with a height of 200 it lies 100 below the screen's top edge.
        var barY = half - (top / 2f);

        (panel.coinCountText, _) = Balance(root, "Coins", new Vector2(-330f, barY + 30f), Palette.Coin, "UI/Art/Reward/Coin");
        (panel.diamondCoundText, panel.diamondIcon) = Balance(root, "Diamonds", new Vector2(330f, barY + 30f), Palette.Diamond, "UI/Art/Reward/Diamond");
        // The level row sits under the balances: the caption spans 117 to 181 below the top edge
        // and the progress track 184 to 194, so both end above the bar's 3-unit edge line, which
        // starts at 197.
        var rowY = half - top + 45f;
        panel.levelText = UiKit.Label(UiKit.Centered("Level", root, new Vector2(0f, rowY + 6f), new Vector2(420f, 64f)), "", 44f, Palette.Text);
        panel.levelText.Bold = true;
        panel.levelProgressBar = ProgressBar(root, new Vector2(0f, rowY - 34f));

        MainPanelOffersLook.Build(panel, root);
        MainPanelButtonsLook.Build(panel, root);
        // Must follow the buttons: it reads the panel's button fields as they are now and skips a
        // null one, which would be left without key or tag.
        MainPanelShortcutsLook.Build(panel);

        // Creation order is drawing order among siblings, so flights pass over the buttons and
        // offers, while the banner, boss overlay and result made after this cover them.
        panel.flightLayer = UiKit.Stretched("Flights", root);

        // Low on the field, below where fly tips rise, so the coin tip it brings never covers it.
        var reward = UiKit.Centered("LevelReward", root, new Vector2(0f, BannerY), new Vector2(760f, 180f));
        UiKit.Fill(reward, Palette.MainPanel.Banner, 40f);
        panel.levelCompleteRewardText = UiKit.Label(UiKit.Stretched("Text", reward.GameObject), "", 44f, Palette.Coin);
        panel.levelCompleteRewardRoot = reward.GameObject;
        reward.GameObject.SetActive(false);

        // Both heights are worked out here because they depend on the bars: the clock's centre is
        // 60 below the field's top margin, the exit button's 80 above its bottom margin.
        BuildBoss(panel, root, half - top - TopBar.Margin - 60f, -half + BottomBar.Height + TopBar.Margin + 80f);
        BuildResult(panel, root);
        return panel;
    }

    private static void BuildBoss(ZanMainPanel panel, GameObject root, float clockY, float exitY)
    {
        var boss = UiKit.Stretched("Boss", root);
        panel.bossRoot = boss.GameObject;
        var clock = UiKit.Centered("Countdown", boss.GameObject, new Vector2(0f, clockY), new Vector2(320f, 90f));
        UiKit.Fill(clock, Palette.MainPanel.Banner, 45f);
        // Only a placeholder: UpdateBossCDText writes the real time as soon as a boss level
        // starts.
        panel.bossCDText = UiKit.Label(UiKit.Stretched("Text", clock.GameObject), "01:00", 52f, Palette.MainPanel.BossClock);
        (panel.exitBossBtn, panel.exitBossText) = UiKit.PillButton("ExitBoss", boss.GameObject, new Vector2(0f, exitY), new Vector2(320f, 100f), "", Palette.Kit.Secondary, Palette.Kit.CardText);
        boss.GameObject.SetActive(false);
    }

    private static void BuildResult(ZanMainPanel panel, GameObject root)
    {
        var result = UiKit.Stretched("Result", root);
        var dim = UiKit.Fill(result, Palette.Kit.Dim, blocksPointer: true);
        // The whole dimmed background is a button too, so pressing it closes the result just as
        // the OK and close buttons do.
        panel.resultCloseBg = result.GameObject.AddComponent<Button>();
        panel.resultCloseBg.TargetGraphic = dim;
        var card = UiKit.Centered("Card", result.GameObject, Vector2.Zero, new Vector2(760f, 460f));
        UiKit.Fill(card, Palette.Kit.Card, 40f, blocksPointer: true);
        panel.resultText = UiKit.Label(UiKit.Centered("Text", card.GameObject, new Vector2(0f, 80f), new Vector2(680f, 160f)), "", 52f, Palette.Kit.CardText);
        (panel.resultCloseOk, panel.resultOkText) = UiKit.PillButton("Ok", card.GameObject, new Vector2(0f, -130f), new Vector2(320f, 110f), "", Palette.Kit.Primary, Palette.Kit.PrimaryText);
        (panel.resultCloseBtn1, _) = UiKit.PillButton("Close", card.GameObject, new Vector2(330f, 180f), new Vector2(80f, 80f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);
        panel.resultRoot = result.GameObject;
        result.GameObject.SetActive(false);
    }

    private static (Text Amount, RectTransform Icon) Balance(GameObject root, string name, Vector2 at, Color color, string picture)
    {
        var pill = UiKit.Centered(name, root, at, new Vector2(380f, 84f));
        UiKit.Fill(pill, Palette.MainPanel.LevelPill, 42f);
        // The icon ends at -112 and the amount's box starts at -105, so a left-aligned number
        // keeps clear of the picture however long it grows.
        var iconRect = UiKit.Centered("Icon", pill.GameObject, new Vector2(-145f, 0f), new Vector2(66f, 66f));
        var icon = iconRect.GameObject.AddComponent<Image>();
        icon.SetSprite(picture);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = UiKit.Label(UiKit.Centered("Amount", pill.GameObject, new Vector2(30f, 0f), new Vector2(270f, 70f)), "0", 44f, color, TextAnchor.MiddleLeft);
        return (amount, iconRect);
    }

    /// <summary>A thin track under the level caption, filled from the left as the level goes.</summary>
    private static Image ProgressBar(GameObject root, Vector2 at)
    {
        var track = UiKit.Centered("LevelProgress", root, at, new Vector2(300f, 10f));
        UiKit.Fill(track, Palette.FieldEdge, 5f);
        var fill = UiKit.Fill(UiKit.Stretched("Fill", track.GameObject), Palette.Kit.Primary, 5f);
        // Filled mode makes FillAmount decide how much of the stretched image is drawn, so
        // UpdateLevelBar sets a share and never resizes the rectangle.
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0f;
        return fill;
    }
}
