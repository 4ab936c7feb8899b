/*
 * Builds the panel's widget tree in code and hands it over filled in. Build creates the canvas,
 * puts a ZanMainPanel on its root and stores in that component's fields the texts, images, buttons
 * and group roots it creates, using Balance and Mark for the repeated pieces of the top bar.
 * Nothing here wires a click or reads game state: captions start empty or as placeholders, and the
 * occasional groups start inactive.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens;

namespace ZanBricks.Scenes;

/// <summary>
/// The main panel's playfield side: balances and level in the top bar, the level-complete banner,
/// the boss overlay with its countdown and exit button, and the failure result.
/// </summary>
public static class MainPanelView
{
    private static readonly Color Banner = new(0.05f, 0.07f, 0.14f, 0.88f);

    public static ZanMainPanel Build()
    {
        var canvas = Canvas.Create("MainPanel");
        var root = canvas.GameObject;
        var panel = root.AddComponent<ZanMainPanel>();
        panel.rootRect = root;
        var top = TopBar.Height;
        var half = Canvas.DefaultReferenceResolution.Y / 2f;
        // Positions are offsets from the canvas centre with y upwards, so the top edge is at half
        // and this is the bar's middle line. The balances sit 30 above it, the level and boost
        // marks 55 below.
        var barY = half - (top / 2f);

        panel.coinCountText = Balance(root, "Coins", new Vector2(-330f, barY + 30f), GameColors.Coin, "●");
        panel.diamondCoundText = Balance(root, "Diamonds", new Vector2(330f, barY + 30f), GameColors.Diamond, "◆");
        panel.levelText = UiKit.Label(UiKit.Centered("Level", root, new Vector2(0f, barY - 55f), new Vector2(600f, 70f)), "", 46f, GameColors.Text);

        panel.boostsPowerAdMark = Mark(root, "PowerBoostMark", new Vector2(-480f, barY - 55f), Color.FromHex("#FF5D73"), "×2");
        panel.boostsBrickCashADMark = Mark(root, "CashBoostMark", new Vector2(480f, barY - 55f), GameColors.Coin, "×2");

        var reward = UiKit.Centered("LevelReward", root, new Vector2(0f, 300f), new Vector2(760f, 180f));
        UiKit.Fill(reward, Banner, 40f);
        panel.levelCompleteRewardText = UiKit.Label(UiKit.Stretched("Text", reward.GameObject), "", 44f, GameColors.Coin);
        panel.levelCompleteRewardRoot = reward.GameObject;
        // Only the group's root is switched off; the panel keeps references to both root and text,
        // so the banner can be filled and shown without rebuilding.
        reward.GameObject.SetActive(false);

        var boss = UiKit.Stretched("Boss", root);
        panel.bossRoot = boss.GameObject;
        // The centre lies top / 2 - 20 below the bar's lower edge; for a bar 200 high that is 80,
        // leaving 35 clear above the 90-high pill.
        var clock = UiKit.Centered("Countdown", boss.GameObject, new Vector2(0f, barY - top + 20f), new Vector2(320f, 90f));
        UiKit.Fill(clock, Banner, 45f);
        panel.bossCDText = UiKit.Label(UiKit.Stretched("Text", clock.GameObject), "01:00", 52f, Color.FromHex("#FF7A7A"));
        (panel.exitBossBtn, panel.exitBossText) = UiKit.PillButton("ExitBoss", boss.GameObject, new Vector2(0f, -half + 110f), new Vector2(320f, 100f), "", UiKit.Secondary, UiKit.CardText);
        boss.GameObject.SetActive(false);

        var result = UiKit.Stretched("Result", root);
        var dim = UiKit.Fill(result, UiKit.Dim, blocksPointer: true);
        // The full-screen dim is itself a close button, beside Ok and the corner cross; the card
        // blocks the pointer as well, being laid over it.
        panel.resultCloseBg = result.GameObject.AddComponent<Button>();
        panel.resultCloseBg.TargetGraphic = dim;
        var card = UiKit.Centered("Card", result.GameObject, Vector2.Zero, new Vector2(760f, 460f));
        UiKit.Fill(card, UiKit.Card, 40f, blocksPointer: true);
        panel.resultText = UiKit.Label(UiKit.Centered("Text", card.GameObject, new Vector2(0f, 80f), new Vector2(680f, 160f)), "", 52f, UiKit.CardText);
        (panel.resultCloseOk, panel.resultOkText) = UiKit.PillButton("Ok", card.GameObject, new Vector2(0f, -130f), new Vector2(320f, 110f), "", UiKit.Primary, UiKit.PrimaryText);
        (panel.resultCloseBtn1, _) = UiKit.PillButton("Close", card.GameObject, new Vector2(330f, 180f), new Vector2(80f, 80f), "×", UiKit.Secondary, UiKit.CardText);
        panel.resultRoot = result.GameObject;
        result.GameObject.SetActive(false);
        return panel;
    }

    private static Text Balance(GameObject root, string name, Vector2 at, Color color, string icon)
    {
        var pill = UiKit.Centered(name, root, at, new Vector2(380f, 84f));
        UiKit.Fill(pill, new Color(0f, 0f, 0f, 0.28f), 42f);
        var dot = UiKit.Centered("Icon", pill.GameObject, new Vector2(-145f, 0f), new Vector2(60f, 60f));
        UiKit.Fill(dot, color, 30f);
        // The icon argument only selects the letter: "◆" draws D, and anything else, such as the
        // coin's "●", draws C.
        UiKit.Label(UiKit.Stretched("Glyph", dot.GameObject), icon == "◆" ? "D" : "C", 34f, GameColors.Field);
        var text = UiKit.Label(UiKit.Centered("Amount", pill.GameObject, new Vector2(30f, 0f), new Vector2(270f, 70f)), "0", 44f, color, TextAnchor.MiddleLeft);
        return text;
    }

    private static Image Mark(GameObject root, string name, Vector2 at, Color color, string caption)
    {
        var rect = UiKit.Centered(name, root, at, new Vector2(90f, 60f));
        var image = UiKit.Fill(rect, color, 30f);
        UiKit.Label(UiKit.Stretched("Text", rect.GameObject), caption, 32f, GameColors.Field);
        // The returned image sits on an inactive object, so showing the mark means activating its
        // GameObject.
        rect.GameObject.SetActive(false);
        return image;
    }
}
