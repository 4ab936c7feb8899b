using System.Globalization;
using System.Text;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI.Events;

namespace ZanBricks.Engine.UI;

/// <summary>
/// A single-line text field. A press selects it and it takes the keyboard: typed characters are added
/// at the end, Backspace takes the last one away (repeating while held), Ctrl+V pastes the clipboard's
/// text, and Enter, Escape or a press elsewhere ends the edit. The placeholder shows while the field is
/// empty; a caret blinks at the end of the text while it has the keyboard. Line breaks and other
/// control characters never enter the text.
/// </summary>
public sealed partial class InputField : Selectable, IUpdateSelectedHandler
{
    private const double RepeatDelay = 0.5;
    private const double RepeatInterval = 0.05;

    private string text = "";
    private UiEvent<string> onValueChanged = new();
    private UiEvent<string> onEndEdit = new();
    private double caretStart;
    private double nextRepeat;
    private TextAnchor? shownAlignment;
    private Text? textComponent;
    private Graphic? placeholder;

    /// <summary>Shows the text; its rich text is turned off.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            shownAlignment = null;
            ShowText();
        }
    }

    /// <summary>Shown while the field is empty (a prompt such as "Enter the code").</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            ShowText();
        }
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Color CaretColor { get; set; } = Color.FromBytes(50, 50, 50);

    /// <summary>Width of the caret in layout units.</summary>
    public float CaretWidth { get; set; } = 3f;

    /// <summary>Blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    /// <summary>Has the keyboard.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Called with the new text whenever it changes.</summary>
    public UiEvent<string> OnValueChanged => onValueChanged;

    /// <summary>Called with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit => onEndEdit;

    /// <summary>The text; setting it cuts it to the limit and strips control characters.</summary>
    public string Text
    {
        get => text;
        set => SetText(Clean(value ?? "", CharacterLimit));
    }

    /// <summary>Gives the field the keyboard, as a press would.</summary>
    public void ActivateInputField()
    {
        if (IsInteractable())
        {
            Runtime.EventSystem.SetSelectedGameObject(GameObject);
        }
    }

    /// <summary>Ends the edit and lets go of the keyboard.</summary>
    public void DeactivateInputField()
    {
        if (Runtime.EventSystem.CurrentSelected == GameObject)
        {
            Runtime.EventSystem.SetSelectedGameObject(null);
        }
        else
        {
            EndEdit();
        }
    }

    public override void OnSelect(BaseEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        IsFocused = true;
        caretStart = Clock.UnscaledTime;
    }

    public override void OnDeselect(BaseEventData eventData) => EndEdit();

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!IsFocused)
        {
            return;
        }

        var input = Runtime.Input;
        if (input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Escape))
        {
            DeactivateInputField();
            return;
        }

        var edited = text;
        if (input.TextEntered.Length > 0)
        {
            edited = Append(edited, input.TextEntered);
        }

        var control = input.IsKeyDown(Key.LeftControl) || input.IsKeyDown(Key.RightControl);
        if (control && input.IsKeyPressed(Key.V))
        {
            edited = Append(edited, input.GetClipboardText());
        }

        if (BackspaceFires(input))
        {
            edited = RemoveLast(edited);
        }

        if (edited != text)
        {
            SetText(edited);
            caretStart = Clock.UnscaledTime;
        }
    }

    protected override void Awake()
    {
        base.Awake();

        // What does not fit is cut at the field's edges.
        if (GameObject.GetComponent<RectMask>() is null)
        {
            GameObject.AddComponent<RectMask>();
        }

        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            DeactivateInputField();
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onValueChanged = new UiEvent<string>();
        onEndEdit = new UiEvent<string>();
        IsFocused = false;
    }

    private void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        onEndEdit.Invoke(text, Log);
    }

    private bool BackspaceFires(IInput input)
    {
        var now = Clock.UnscaledTime;
        if (input.IsKeyPressed(Key.Backspace))
        {
            nextRepeat = now + RepeatDelay;
            return true;
        }

        if (input.IsKeyDown(Key.Backspace) && now >= nextRepeat)
        {
            nextRepeat = now + RepeatInterval;
            return true;
        }

        return false;
    }

    private string Append(string current, string typed) => Clean(current + typed, CharacterLimit);

    private void SetText(string value)
    {
        if (value == text)
        {
            return;
        }

        text = value;
        ShowText();
        onValueChanged.Invoke(text, Log);
    }

    private void ShowText()
    {
        if (textComponent is { } shown)
        {
            shown.RichText = false;
            shown.Wrap = false;
            shown.Content = text;
        }

        if (placeholder is { } prompt)
        {
            prompt.Enabled = text.Length == 0;
        }
    }

    /// <summary>Control characters out, then at most <paramref name="limit"/> characters, never half a pair.</summary>
    private static string Clean(string value, int limit)
    {
        var builder = new StringBuilder(value.Length);
        var count = 0;
        foreach (var rune in value.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
            {
                continue;
            }

            if (limit > 0 && count == limit)
            {
                break;
            }

            builder.Append(rune.ToString());
            count++;
        }

        return builder.ToString();
    }

    private static string RemoveLast(string value)
    {
        if (value.Length == 0)
        {
            return value;
        }

        var starts = StringInfo.ParseCombiningCharacters(value);
        return value[..starts[^1]];
    }
}
