/*
 * Creates the element tree of the settings sheet and hands its buttons, captions and marks to a
 * ZanSettingPanel, which is returned inactive. Build makes the sheet and places its parts by their
 * distance from the top edge, while SwitchRow, Pill and DocumentLink each make one kind of control
 * and return its parts as a tuple. The translated captions are left empty, because the panel's
 * UpdateText writes them on every Show. No press is wired here: the panel's BtnEvent adds the
 * listeners and skips null fields, so a button not assigned to its field stays dead without an
 * error.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.UI.Layout;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Shell;

namespace ZanBricks.Screens.Settings;

/// <summary>
/// The settings sheet over the dimmed field: the title, three switch rows (music, effects, trails),
/// a column of pill buttons that closes up when one is hidden, and the two documents as links at
/// the foot.
/// </summary>
public static class SettingPanelLook
{
    private static readonly Vector2 SheetSize = new(920f, 1400f);
    private static readonly Vector2 RowSize = new(800f, 120f);
    private static readonly Vector2 PillSize = new(800f, 108f);

    public static ZanSettingPanel Build()
    {
        var (panel, root) = BallPanelLook.SheetPanel<ZanSettingPanel>("SettingPanel", out var dim);
        panel.btnbgClose = dim;

        var sheet = UiKit.Centered("Sheet", root.GameObject, Vector2.Zero, SheetSize);
        // The sheet takes the pointer so that a press on its empty parts does not reach the dim
        // behind it, which is the panel's second close button.
        BallPanelLook.Shadow(UiKit.Fill(sheet, Palette.Settings.Sheet, 44f, blocksPointer: true), dim);
        // Positions count from the sheet's centre with y up, so top is 1400 / 2 = 700 and the
        // switch rows sit at 470, 330 and 190, with 20 units between their edges.
        var top = SheetSize.Y / 2f;
        panel.titleText = UiKit.Label(UiKit.Centered("Title", sheet.GameObject, new Vector2(0f, top - 90f), new Vector2(640f, 90f)), "", 60f, Palette.Text);
        panel.titleText.Bold = true;
        (panel.btnClose, _) = UiKit.PillButton("Close", sheet.GameObject, new Vector2((SheetSize.X / 2f) - 80f, top - 80f), new Vector2(96f, 96f), "×", Palette.Kit.Secondary, Palette.Kit.CardText);

        (panel.musicBtn, panel.musicText, panel.musicMark) = SwitchRow(sheet.GameObject, "Music", top - 230f);
        (panel.soundBtn, panel.soundText, panel.soundMark) = SwitchRow(sheet.GameObject, "Sound", top - 370f);
        (panel.effectBtn, panel.effectText, panel.effectMark) = SwitchRow(sheet.GameObject, "Trails", top - 510f);
        UiKit.Fill(UiKit.Centered("Divider", sheet.GameObject, new Vector2(0f, top - 600f), new Vector2(RowSize.X, 3f)), Palette.Settings.Divider);

        // The column runs from 60 down to -580. Five pills need 5 * 108 + 4 * 24 = 636 of its 640
        // units, so a sixth would run into the document links, whose upper edge is also at -580.
        var column = UiKit.Centered("Buttons", sheet.GameObject, new Vector2(0f, top - 960f), new Vector2(PillSize.X, 640f));
        var stack = column.GameObject.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = 24f;
        // Keeps the remaining pills up against the divider when the panel hides the rate,
        // gift-code or more-games button.
        stack.ChildAlignment = TextAnchor.UpperCenter;
        (panel.giftBtn, panel.giftText) = Pill(column.GameObject, "GiftCode", Palette.Settings.Row, Palette.Text);
        (panel.rateBtn, panel.rateText) = Pill(column.GameObject, "Rate", Palette.Settings.Row, Palette.Text);
        (panel.bilibiliBtn, panel.bilibiliText) = Pill(column.GameObject, "VideoChannel", Palette.Settings.Row, Palette.Text);
        (panel.moreGameBtn, panel.moreGameText) = Pill(column.GameObject, "MoreGames", Palette.Settings.Row, Palette.Text);
        (panel.adBtn, panel.adText) = Pill(column.GameObject, "Support", Palette.Kit.Primary, Palette.Kit.PrimaryText);

        var foot = -top + 80f;
        (panel.yhBtn, panel.yhText) = DocumentLink(sheet.GameObject, "UserAgreement", new Vector2(-200f, foot));
        (panel.ysBtn, panel.ysText) = DocumentLink(sheet.GameObject, "Privacy", new Vector2(200f, foot));
        UiKit.Label(UiKit.Centered("Separator", sheet.GameObject, new Vector2(0f, foot), new Vector2(40f, 60f)), "|", 40f, Palette.BallShop.Muted);

        // The panel's adsPanel is not set here; as long as it is null, Show hides the more-games
        // button.
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A row that is one big button: its caption on the left, a switch on the right whose "on" look is the mark.</summary>
    private static (Button Button, Text Caption, GameObject Mark) SwitchRow(GameObject parent, string name, float y)
    {
        var row = UiKit.Centered(name, parent, new Vector2(0f, y), RowSize);
        var face = UiKit.Fill(row, Palette.Settings.Row, 32f, blocksPointer: true);
        var button = row.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.PressScale = 0.98f;
        var caption = UiKit.Label(UiKit.Centered("Caption", row.GameObject, new Vector2(-130f, 0f), new Vector2(480f, 90f)), "", 48f, Palette.Text, TextAnchor.MiddleLeft);

        var trackSize = new Vector2(150f, 72f);
        var knobSize = new Vector2(60f, 60f);
        // Leaves 40 units between the track and the row's right edge: 400 - 40 - 75 = 285 from the
        // row's centre.
        var trackAt = new Vector2((RowSize.X / 2f) - 40f - (trackSize.X / 2f), 0f);
        UiKit.Fill(UiKit.Centered("Track", row.GameObject, trackAt, trackSize), Palette.Settings.Track, trackSize.Y / 2f);
        // An offset of 39 puts the knob's centre 75 - 39 = 36 from the track's end, the centre of
        // its rounded cap, which leaves an even rim of 6 units.
        UiKit.Fill(UiKit.Centered("KnobOff", row.GameObject, trackAt - new Vector2(39f, 0f), knobSize), Palette.BallShop.Muted, knobSize.Y / 2f);

        // Added after the off track and knob and in the same place, so it lies over them when
        // active. The panel switches the look by this one object, and its knob goes with it as a
        // child.
        var mark = UiKit.Centered("Mark", row.GameObject, trackAt, trackSize);
        UiKit.Fill(mark, Palette.Settings.TrackOn, trackSize.Y / 2f);
        UiKit.Fill(UiKit.Centered("KnobOn", mark.GameObject, new Vector2(39f, 0f), knobSize), Palette.Settings.Knob, knobSize.Y / 2f);
        return (button, caption, mark.GameObject);
    }

    private static (Button Button, Text Label) Pill(GameObject column, string name, Color fill, Color text)
    {
        // The zero position is only a placeholder, as the column's layout group places the pill.
        var (button, label) = UiKit.PillButton(name, column, Vector2.Zero, PillSize, "", fill, text);
        label.FontSize = 46f;
        return (button, label);
    }

    private static (Button Button, Text Label) DocumentLink(GameObject parent, string name, Vector2 at)
    {
        // The fill is clear but still takes the pointer, so the whole 340 by 80 area can be
        // pressed and not just the letters.
        var (button, label) = UiKit.PillButton(name, parent, at, new Vector2(340f, 80f), "", Color.Clear, Palette.Settings.Link);
        // Replaces the size PillButton derives from the height, which would be 80 * 0.4 = 32.
        label.FontSize = 40f;
        return (button, label);
    }
}
