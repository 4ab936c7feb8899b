using ZanBricks.Engine.Core;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Playfield.Editor;

/// <summary>
/// The editor's interface: the counter text, the level name field, the brush buttons (the chosen one
/// lit), reset, export to the clipboard and import from it, and a line that says what the last
/// export or import did.
/// </summary>
public sealed class LevelEditorUI : Component
{
    public Text? countText;
    public InputField? levelNameInput;

    /// <summary>One button per brush, in the order of <see cref="BrickType"/>.</summary>
    public readonly List<Button> brushButtons = [];
    public Button? resetBtn;
    public Button? exportBtn;
    public Button? importBtn;
    public Text? statusText;

    /// <summary>Captions that only need their texts: each with its key.</summary>
    public readonly List<(Text Text, string Key)> captions = [];

    private static LevelDataEditor Editor => LevelDataEditor.Instance;

    private static Localization Texts => Localization.Instance;

    public void UpdateCountText(int emptyCount, int oneCount, int twoCount, int bNodeC, int bossC)
    {
        if (countText is not null)
        {
            countText.Content = Texts.GetFormatString(LocalizationKeys.editorCount, emptyCount, oneCount, twoCount, bNodeC, bossC);
        }
    }

    public void ShowLevelName(string levelName)
    {
        if (levelNameInput is not null)
        {
            levelNameInput.Text = levelName;
        }
    }

    /// <summary>Lights the button of <paramref name="brush"/> and dims the others.</summary>
    public void ShowBrush(BrickType brush)
    {
        for (var i = 0; i < brushButtons.Count; i++)
        {
            if (brushButtons[i].TargetGraphic is { } face)
            {
                face.Color = i == (int)brush ? Palette.Kit.Primary : Palette.Kit.Secondary;
            }
        }
    }

    /// <summary>Exports the layout to the clipboard.</summary>
    public void Export()
    {
        Editor.ExportLevelData();
        Say(Texts.GetString(LocalizationKeys.editorExported));
    }

    /// <summary>
    /// Replaces the layout with the one on the clipboard. Clipboard text that is no layout is refused
    /// before anything is cleared, so a stray paste never costs the drawing on screen.
    /// </summary>
    public void Import()
    {
        var text = Runtime.Input.GetClipboardText();
        if (LevelDataEditor.HasMarkers(text))
        {
            Editor.ResetEditorLevel();
        }

        Say(Editor.LoadLevelData(text)
            ? Texts.GetFormatString(LocalizationKeys.editorImported, Editor.skippedPieces)
            : Texts.GetString(LocalizationKeys.editorRefused));
    }

    protected override void Start()
    {
        foreach (var (text, key) in captions)
        {
            text.Content = Texts.GetString(key);
        }

        for (var i = 0; i < brushButtons.Count; i++)
        {
            var brush = i;
            Wire(brushButtons[i], () => Editor.SetBrushType(brush));
        }

        Wire(resetBtn, Editor.ResetEditorLevel);
        Wire(exportBtn, Export);
        Wire(importBtn, Import);

        // "|" parts the exchange text, so a name holding one could not be read back.
        levelNameInput?.OnValueChanged.AddListener(name =>
        {
            if (name.Contains('|', StringComparison.Ordinal))
            {
                levelNameInput.Text = name.Replace("|", "", StringComparison.Ordinal);
            }
        });
    }

    private static void Wire(Button? button, Action action) => button?.OnClick.AddListener(() =>
    {
        SoundManager.Instance.PlayAudio(UConst.Sound_Button1, false, 1f);
        action();
    });

    private void Say(string line)
    {
        if (statusText is not null)
        {
            statusText.Content = line;
        }
    }
}
