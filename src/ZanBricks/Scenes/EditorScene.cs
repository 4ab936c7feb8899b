using ZanBricks.Engine.Core;
using ZanBricks.Engine.Scenes;
using ZanBricks.Playfield.Editor;

namespace ZanBricks.Scenes;

/// <summary>
/// The level editor on its own (<c>--editor</c>): the camera of the playfield, the field's node grid
/// between a header and a toolbar, the editor and its interface. No game runs and nothing is saved;
/// the only output is the clipboard's text.
/// </summary>
public static class EditorScene
{
    public const string Name = "LevelEditor";

    public static LevelDataEditor Build(Scene scene, GameLaunch launch)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ShellScene.Build(launch);

        PlayfieldScene.BuildCamera();

        var editor = new GameObject("LevelDataEditor").AddComponent<LevelDataEditor>();
        LevelEditorLook.Markers(editor);
        editor.brickRoot = new GameObject("Bricks", editor.GameObject);
        editor.nodeRoot = editor.brickRoot;
        var templates = new GameObject("Templates");
        editor.nodeTemplate = LevelEditorLook.NodeTemplate(templates);
        editor.brickTemplate = LevelEditorLook.BrickTemplate(templates);
        templates.SetActive(false);

        editor.pointer = editor.GameObject.AddComponent<LevelEditorPointer>();
        editor.editorUI = LevelEditorLook.Interface();
        return editor;
    }
}
