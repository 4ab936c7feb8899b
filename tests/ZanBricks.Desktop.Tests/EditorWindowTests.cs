using System.Numerics;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Playfield.Editor;
using ZanBricks.Progress;
using ZanBricks.Scenes;

namespace ZanBricks.Desktop.Tests;

/// <summary>The level editor in the real window: a drag through the X server, and the text another program reads off the clipboard.</summary>
public sealed class EditorWindowTests : IDisposable
{
    // The fifth row from the bottom, left to right: one node in each column.
    private static readonly int[] Row = [4, 29, 54, 79, 104, 129, 154];

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Trait("Category", "Slow")]
    [Fact]
    public void A_left_drag_across_a_row_exports_the_row_to_the_system_clipboard_in_drag_order()
    {
        WindowPointer.Require();
        RequireClipboardReader();
        var (brush, export, row) = Layout();

        using var game = GameProcess.Start("--editor", "--seconds", "300", "--no-audio", "--data-dir", folder.Path);
        var window = WindowPointer.WaitForWindow(game, TimeSpan.FromSeconds(60));
        WindowPointer.Click(window, brush);
        WindowPointer.Drag(window, row);
        WindowPointer.Click(window, export);
        Assert.True(game.WaitForLog(LevelDataEditor.ExportLine, TimeSpan.FromSeconds(60)), "the editor exported nothing");

        // The game owns the clipboard while it runs: read it from outside before it quits.
        var clipboard = ReadClipboard();
        game.Terminate();
        var result = game.Finish();

        Assert.True(result.ExitCode == 0, result.Error);
        Assert.True(clipboard.ExitCode == 0, "xclip: " + clipboard.Error);
        Assert.Equal("name:|one:4,29,54,79,104,129,154,|two:|node:|boss:|", clipboard.Output);
    }

    /// <summary>Where the one-cell brush, the export button and the row's nodes show, from the same scene run headless.</summary>
    private static (Vector2 Brush, Vector2 Export, Vector2[] Row) Layout()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        ZanBricksGame.Start(game.Runtime, new GameLaunch { Editor = true });
        game.Host.RunFrames(2);
        var editor = LevelDataEditor.Instance;
        var ui = editor.editorUI!;
        Vector2 Centre(Button button) => button.GameObject.GetComponent<RectTransform>()!.ScreenRect.Center;
        var row = Row.Select(i => Camera.Main!.ToScreen(new Vector2(editor.posList[i].X, editor.posList[i].Y))).ToArray();
        return (Centre(ui.brushButtons[(int)BrickType.One]), Centre(ui.exportBtn!), row);
    }

    private static void RequireClipboardReader()
    {
        var probe = Xclip("-version");
        Assert.True(probe.ExitCode == 0, "xclip is needed to read the clipboard from outside the game (tools/install-prerequisites.sh installs it): " + probe.Error);
    }

    private static GameProcess.Result ReadClipboard() => Xclip("-o", "-selection", "clipboard");

    private static GameProcess.Result Xclip(params string[] args) => WindowPointer.Run("xclip", args);
}
