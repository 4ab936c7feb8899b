/*
 * Builds the boosts screen's object tree in code and hands its controls to ZanBoostsPanel, which
 * later fills in the texts and reacts to presses. Build stacks the sections downwards from the
 * sheet's top, each offset derived from the one above, so a changed height moves what follows.
 * Boost makes both advert cards, Exchange the trade row and Game2DiamondLook the game rows. Most
 * labels start empty, and the whole screen stays inactive until it is shown.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Boosts;

/// <summary>
/// The boosts screen: on the deep sheet the two boosts side by side (power in red with a bolt, brick
/// coins in gold with a coin), each with its watch button or, while it runs, its countdown; below,
/// the trade of diamonds for coins in one row; and last the studio's three games.
/// </summary>
public static class BoostsPanelLook
{
    internal const string CoinArt = "UI/Art/Reward/Coin";
    internal const string DiamondArt = "UI/Art/Reward/Diamond";

    /// <summary>
    /// The layout is fixed in these units: two 470-wide cards centred at -245 and 245 leave 20
    /// between them and 30 to each edge of the 1020-wide sheet.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1020f, 1760f);
    private static readonly Vector2 BoostSize = new(470f, 440f);
    private static readonly Vector2 ButtonSize = new(330f, 100f);

    public static ZanBoostsPanel Build()
    {
        var look = PanelSheetLook.Build<ZanBoostsPanel>("BoostsPanel", SheetSize, Palette.Boosts.Sheet);
        var (panel, root, sheet, top) = (look.Panel, look.Root, look.Face, look.Top);
        (panel.titleText, panel.btnClose, panel.btnbgClose) = (look.Title, look.Close, look.Dim);

        panel.boostsCaption = Caption(sheet, "BoostsTitle", top - 170f);
        // Positions are centres and Y grows upwards, so half the card height is taken off: the
        // centre is top - 435 and the cards run from top - 215 to top - 655.
        var boostsY = top - 215f - (BoostSize.Y / 2f);
        // The tuple holds several values of the same type, so the order of the panel fields must
        // match the order Boost returns; a swapped pair would still compile and bind the wrong
        // controls.
        var power = Boost(sheet, "PowerBoost", new Vector2(-245f, boostsY), Palette.Boosts.PowerFace, Palette.Boosts.Power, halo =>
            RewardPanelLook.Glyph(halo, Vector2.Zero, 110f, MainPanelGlyph.Bolt, Palette.Boosts.Power, Palette.Boosts.PowerFace));
        (panel.powerAdTitle, panel.powerAdBtn, panel.powerAdText, panel.powerBtnRoot, panel.powerCDRoot, panel.powerCDText) = power;
        var cash = Boost(sheet, "BrickCashBoost", new Vector2(245f, boostsY), Palette.Boosts.CashFace, Palette.Boosts.Cash, halo =>
            BallRowLook.Picture(halo, "Coin", Vector2.Zero, 130f, CoinArt));
        (panel.brickCashTitle, panel.brickCashAdBtn, panel.brickCashBtnText, panel.bcBtnRoot, panel.bcCDRoot, panel.bcCDText) = cash;

        // Starts 30 below the cards, at top - 685. The 180-high trade row is centred 150 lower and
        // so ends at top - 925.
        var exchangeTop = boostsY - (BoostSize.Y / 2f) - 30f;
        panel.exchangeCaption = Caption(sheet, "ExchangeTitle", exchangeTop - 30f);
        Exchange(panel, sheet, exchangeTop - 150f);

        // Leaves 30 under the trade row, which gives top - 955. A change to the row's height in
        // Exchange needs a matching change to this 270.
        var gamesTop = exchangeTop - 270f;
        panel.gamesCaption = Caption(sheet, "GamesTitle", gamesTop - 30f);
        var items = new ZanGame2Diamond[3];
        for (var i = 0; i < items.Length; i++)
        {
            // Rows repeat every 236 units, their height of 220 plus a gap of 16. Their centres are
            // top - 1135, top - 1371 and top - 1607, so the last one ends at top - 1717 on a sheet
            // 1760 high.
            items[i] = Game2DiamondLook.Build(sheet, "Game" + (i + 1), new Vector2(0f, gamesTop - 70f - (Game2DiamondLook.Height / 2f) - (i * (Game2DiamondLook.Height + 16f))));
        }

        (panel.game2Diamond1, panel.game2Diamond2, panel.game2Diamond3) = (items[0], items[1], items[2]);
        // Hidden only after everything is attached; ZanBoostsPanel.Show sets the texts and states
        // before the player needs them.
        root.GameObject.SetActive(false);
        return panel;
    }

    private static Text Caption(GameObject sheet, string name, float y)
    {
        var text = PanelSheetLook.Caption(sheet, name, y);
        // Replaces the shared caption's placement with a box 940 wide, and BestFit shrinks a
        // longer translation to stay inside it.
        text.RectTransform.PlaceAt(new Vector2(0.5f), new Vector2(0f, y), new Vector2(SheetSize.X - 80f, 70f));
        text.BestFit = true;
        return text;
    }

    /// <summary>A boost's card: a glowing picture with a ×2 badge, what it does, and the button or the countdown in the same place.</summary>
    private static (Text Title, Button Button, Text ButtonText, GameObject ButtonRoot, GameObject CountdownRoot, Text Countdown) Boost(GameObject sheet, string name, Vector2 at, Color face, Color accent, Action<GameObject> picture)
    {
        var rect = UiKit.Centered(name, sheet, at, BoostSize);
        UiKit.Fill(rect, face, 36f);
        var card = rect.GameObject;
        var half = BoostSize.Y / 2f;
        // The caller draws its own picture into the halo, which lets the bolt and the coin share
        // the rest of the card.
        picture(RewardPanelLook.Halo(card, new Vector2(0f, half - 120f), 190f, accent).GameObject);
        var badge = UiKit.Centered("Times2", card, new Vector2(95f, half - 60f), new Vector2(110f, 60f));
        UiKit.Fill(badge, accent, 30f);
        var times = UiKit.Label(UiKit.Stretched("Text", badge.GameObject), "×2", 40f, Palette.RewardPanels.ButtonInk);
        times.Bold = true;

        var title = UiKit.Label(UiKit.Centered("Title", card, new Vector2(0f, -18f), new Vector2(450f, 110f)), "", 34f, Palette.Text);
        title.Bold = true;
        title.BestFit = true;

        // Button and countdown share this spot, at y = -145 in a card reaching down to -220, which
        // leaves 25 below them. ShowBoost switches between the two, so they must remain separate
        // roots.
        var buttonAt = new Vector2(0f, -half + 75f);
        var buttonRoot = UiKit.Centered("AdBtnRoot", card, buttonAt, ButtonSize).GameObject;
        var (button, label, _) = RewardPanelLook.AdvertButton(buttonRoot, Vector2.Zero, ButtonSize, Palette.Boosts.Watch, Palette.Boosts.WatchInk);
        label.FontSize = 36f;
        label.BestFit = true;

        var countdown = UiKit.Centered("CountdownRoot", card, buttonAt, ButtonSize);
        UiKit.Fill(countdown, Palette.Boosts.Running, ButtonSize.Y / 2f);
        var clock = UiKit.Centered("Clock", countdown.GameObject, new Vector2(-95f, 0f), new Vector2(52f, 52f)).GameObject.AddComponent<MainPanelIcon>();
        clock.Glyph = MainPanelGlyph.Clock;
        clock.Color = accent;
        clock.Cutout = face;
        clock.RaycastTarget = false;
        var time = UiKit.Label(UiKit.Centered("Time", countdown.GameObject, new Vector2(30f, 0f), new Vector2(200f, 80f)), "", 50f, accent);
        time.Bold = true;
        // Starts in the state without a running boost; ShowBoost sets both roots again from the
        // seconds left.
        countdown.GameObject.SetActive(false);
        return (title, button, label, buttonRoot, countdown.GameObject, time);
    }

    /// <summary>The trade in one row: diamonds into coins, what the next trade pays, and its price on the button.</summary>
    private static void Exchange(ZanBoostsPanel panel, GameObject sheet, float y)
    {
        var row = UiKit.Centered("Exchange", sheet, new Vector2(0f, y), new Vector2(SheetSize.X - 40f, 180f));
        UiKit.Fill(row, Palette.Boosts.Row, 32f);
        // The plate is 200 wide: the 64-wide pictures at -55 and 55 end 23 from the middle, which
        // leaves 5 on either side of the 36-wide arrow.
        var plate = UiKit.Centered("Plate", row.GameObject, new Vector2(-370f, 0f), new Vector2(200f, 130f));
        UiKit.Fill(plate, Palette.Boosts.IconPlate, 30f);
        BallRowLook.Picture(plate.GameObject, "Diamond", new Vector2(-55f, 0f), 64f, DiamondArt);
        var arrow = UiKit.Centered("Arrow", plate.GameObject, Vector2.Zero, new Vector2(36f, 36f)).GameObject.AddComponent<BoostsMark>();
        arrow.Glyph = BoostsGlyph.Arrow;
        arrow.Color = Palette.Boosts.Muted;
        arrow.RaycastTarget = false;
        BallRowLook.Picture(plate.GameObject, "Coin", new Vector2(55f, 0f), 64f, CoinArt);

        panel.diamond2GoldTitle = UiKit.Label(UiKit.Centered("Title", row.GameObject, new Vector2(-20f, 0f), new Vector2(380f, 120f)), "", 38f, Palette.Text, TextAnchor.MiddleLeft);
        panel.diamond2GoldTitle.Bold = true;
        panel.diamond2GoldTitle.BestFit = true;

        var (button, rim) = BallRowLook.OutlinedButton(row.GameObject, "Trade", new Vector2(330f, 0f), new Vector2(250f, 110f));
        rim.Color = Palette.Boosts.Reward;
        panel.diamond2CoinBtn = button;
        BallRowLook.Picture(button.GameObject, "Diamond", new Vector2(-60f, 0f), 56f, DiamondArt);
        // The colour is only a starting value: UpdateDiamond2Coin repaints the price according to
        // the diamonds held.
        panel.diamondCountText = UiKit.Label(UiKit.Centered("Price", button.GameObject, new Vector2(35f, 0f), new Vector2(130f, 70f)), "", 48f, Palette.Boosts.Affordable);
        panel.diamondCountText.Bold = true;
        panel.diamondCountText.BestFit = true;
    }
}
