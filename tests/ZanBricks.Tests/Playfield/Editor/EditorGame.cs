using System.Numerics;
using ZanBricks.Engine.World;
using ZanBricks.Playfield.Editor;
using ZanBricks.Scenes;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Playfield.Editor;

/// <summary>The editor's scene, as <c>--editor</c> opens it, on a headless game made current for the test.</summary>
internal sealed class EditorGame : IDisposable
{
    private readonly int startLines;

    public EditorGame()
    {
        Game = new TestGame(new TestGameOptions { MakeCurrent = true, FrameDelta = 0.05f });
        ZanBricksGame.Start(Game.Runtime, new GameLaunch { Editor = true, DeviceLanguage = SystemLanguage.English });
        Game.Host.RunFrames(2);
        startLines = Game.Runtime.Log.Recent.Count;
        Game.ClearEvents();
    }

    public TestGame Game { get; }

    public LevelDataEditor Editor => LevelDataEditor.Instance;

    public LevelEditorUI UI => Editor.editorUI!;

    /// <summary>The error lines since the editor opened (the camera's start-up lines left out).</summary>
    public List<string> Errors => [.. Game.Runtime.Log.Recent.Skip(startLines).Where(l => l.StartsWith("[ERROR] ", StringComparison.Ordinal))];

    /// <summary>The layout as (kind, anchor) in the order the bricks were placed.</summary>
    public List<string> Bricks => [.. Editor.bricksList.Select(b => $"{b.brickType} {b.index}")];

    /// <summary>Where node <paramref name="index"/> shows on the screen.</summary>
    public Vector2 Node(int index)
    {
        var at = Editor.posList[index];
        return Camera.Main!.ToScreen(new Vector2(at.X, at.Y));
    }

    /// <summary>Presses the left button on the first node, moves over the others a frame each, and lets go on the last.</summary>
    public void Drag(params int[] nodes) =>
        Walk(nodes, () => Game.Input.PressPointer(Node(nodes[0])), Game.Input.ReleasePointer);

    /// <summary>Holds the right button while the pointer goes over <paramref name="nodes"/>, a frame each.</summary>
    public void Erase(params int[] nodes) => Walk(
        nodes,
        () =>
        {
            Game.Input.MovePointer(Node(nodes[0]));
            Game.Input.PressSecondary();
        },
        Game.Input.ReleaseSecondary);

    private void Walk(int[] nodes, Action press, Action release)
    {
        press();
        Game.Host.RunFrames(1);
        foreach (var node in nodes[1..])
        {
            Game.Input.MovePointer(Node(node));
            Game.Host.RunFrames(1);
        }

        release();
        Game.Host.RunFrames(1);
    }

    /// <summary>Clicks a button of the editor's interface where it shows.</summary>
    public void Click(Engine.UI.Button button)
    {
        var at = button.GameObject.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center;
        Game.Input.PressPointer(at);
        Game.Input.ReleasePointer();
        Game.Host.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();
}
