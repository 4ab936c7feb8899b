/*
 * Builds one game row for the boosts screen and returns its ZanGame2Diamond with the controls
 * assigned. The row has three columns: icon, texts, and install state over the action button.
 * Texts, icon and state come later from the item's Init, which ZanBoostsPanel calls when it shows
 * the games.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Boosts;

/// <summary>
/// One game of the studio in a row: its icon on a dark plate, its name and line, the 100 diamonds it
/// pays, and on the right whether it is installed (a green tick or a download arrow) over its button.
/// </summary>
internal static class Game2DiamondLook
{
    /// <summary>
    /// BoostsPanelLook also spaces the rows by this height, so changing it moves the rows as well
    /// as resizing them.
    /// </summary>
    public const float Height = 220f;

    private const float Width = 980f;

    public static ZanGame2Diamond Build(GameObject sheet, string name, Vector2 at)
    {
        var rect = UiKit.Centered(name, sheet, at, new Vector2(Width, Height));
        UiKit.Fill(rect, Palette.Boosts.Row, 32f);
        var row = rect.GameObject;
        // The component sits on the row's own object, so deactivating the item's GameObject hides
        // the whole row.
        var item = row.AddComponent<ZanGame2Diamond>();

        var plate = UiKit.Centered("IconPlate", row, new Vector2(-385f, 0f), new Vector2(170f, 170f));
        UiKit.Fill(plate, Palette.Boosts.IconPlate, 36f);
        item.icon = BallRowLook.Picture(plate.GameObject, "Icon", Vector2.Zero, 150f);

        // Centre of the text column: 420 wide around -85 runs from -295 to 125, between the icon
        // plate ending at -300 and the button starting at 205.
        const float textX = -85f;
        var textSize = new Vector2(420f, 52f);
        item.gameNameText = UiKit.Label(UiKit.Centered("Name", row, new Vector2(textX, 74f), textSize), "", 42f, Palette.Text, TextAnchor.MiddleLeft);
        item.gameNameText.Bold = true;
        item.gameNameText.BestFit = true;
        item.gameDescText = UiKit.Label(UiKit.Centered("Intro", row, new Vector2(textX, 14f), new Vector2(420f, 70f)), "", 26f, Palette.Boosts.Muted, TextAnchor.MiddleLeft);
        item.gameDescText.BestFit = true;
        // The 40-wide diamond starts at -295, flush with the texts. The tip beside it is narrowed
        // to 370 and shifted by 25, so it starts 10 after the diamond and still ends at 125.
        BallRowLook.Picture(row, "Diamond", new Vector2(textX - 190f, -46f), 40f, BoostsPanelLook.DiamondArt);
        item.tipText = UiKit.Label(UiKit.Centered("Tip", row, new Vector2(textX + 25f, -46f), new Vector2(370f, 46f)), "", 30f, Palette.Boosts.Reward, TextAnchor.MiddleLeft);
        item.tipText.Bold = true;
        item.tipText.BestFit = true;
        item.tapPlayTip = UiKit.Label(UiKit.Centered("TapTip", row, new Vector2(textX, -86f), new Vector2(420f, 34f)), "", 24f, Palette.Boosts.Muted, TextAnchor.MiddleLeft);
        item.tapPlayTip.BestFit = true;

        const float rightX = 340f;
        // The tick disc and the download arrow share one centre, and UpdateItem activates one of
        // them. The tick is a child of the disc, so both disappear together.
        var installed = UiKit.Centered("Installed", row, new Vector2(rightX - 95f, 50f), new Vector2(40f, 40f));
        UiKit.Fill(installed, Palette.Boosts.Installed, 20f);
        var tick = UiKit.Centered("Tick", installed.GameObject, Vector2.Zero, new Vector2(26f, 26f)).GameObject.AddComponent<PanelMark>();
        tick.Glyph = PanelMarkGlyph.Check;
        tick.Color = Palette.Boosts.IconPlate;
        tick.RaycastTarget = false;
        item.installImage = installed.GameObject;
        var download = UiKit.Centered("NotInstalled", row, new Vector2(rightX - 95f, 50f), new Vector2(36f, 36f)).GameObject.AddComponent<BoostsMark>();
        download.Glyph = BoostsGlyph.Download;
        download.Color = Palette.Boosts.Muted;
        download.RaycastTarget = false;
        item.unInstallImage = download.GameObject;
        item.stateTipText = UiKit.Label(UiKit.Centered("State", row, new Vector2(rightX + 25f, 50f), new Vector2(180f, 46f)), "", 30f, Palette.Boosts.Muted, TextAnchor.MiddleLeft);
        item.stateTipText.BestFit = true;

        (item.actionBtn, item.actionBtnText) = UiKit.PillButton("Action", row, new Vector2(rightX, -35f), new Vector2(270f, 96f), "", Palette.Boosts.Download, Palette.RewardPanels.ButtonInk);
        // Caption and face colour are provisional; UpdateItem sets them for download, claim or
        // already claimed.
        item.actionBtnText.Bold = true;
        item.actionBtnText.FontSize = 34f;
        item.actionBtnText.BestFit = true;
        return item;
    }
}
