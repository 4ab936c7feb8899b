/*
 * Checks the text field's keyboard side: focus, typing, backspace, paste, the character limit, the
 * placeholder, its events and the caret. Each test calls Build for a field in the shared fixture,
 * focuses it with a click where needed, queues text or keys on ui.Input and runs frames with Step
 * before reading field.Text. Input is handled when a frame runs, so the place of each Step
 * matters.
 */
using System.Numerics;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;

namespace ZanBricks.Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private static readonly Vector2 OnField = new(540, 960);
    private static readonly Vector2 Elsewhere = new(540, 200);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees another's
    /// fixture, and Dispose closes it afterwards.
    /// </summary>
    private readonly UiFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Typing_goes_in_only_once_a_press_has_focused_the_field()
    {
        var (ui, field, _) = Build();

        // Text typed with nothing focused is dropped in its frame, not kept: after the click the
        // field holds abc alone.
        ui.Input.Type("early");
        ui.Step();
        Assert.Equal("", field.Text);

        ui.Click(OnField);
        Assert.True(field.IsFocused);
        ui.Input.Type("ab");
        ui.Step();
        ui.Input.Type("c");
        ui.Step();

        Assert.Equal("abc", field.Text);
        Assert.Equal("abc", field.TextComponent!.Content);
    }

    [Fact]
    public void Backspace_takes_away_the_last_character_and_repeats_while_held()
    {
        var (ui, field, _) = Build();
        ui.Click(OnField);
        ui.Input.Type("兑换码ABCDEFGH");
        ui.Step();

        ui.Input.PressKey(Key.Backspace);
        ui.Step();
        Assert.Equal("兑换码ABCDEFG", field.Text);

        // Held: nothing more for half a second, then more and more go.
        ui.Step(10);
        Assert.Equal("兑换码ABCDEFG", field.Text);
        // 20 frames held are 0.67 s, past the first delay, and at least two more of the 10
        // characters have gone. The wide range leaves the exact rate open; the next 60 frames
        // empty the field.
        ui.Step(10);
        Assert.InRange(field.Text.Length, 1, 8);
        ui.Step(60);
        Assert.Equal("", field.Text);
        ui.Input.ReleaseKey(Key.Backspace);
        ui.Input.Type("x");
        ui.Step(10);
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void Ctrl_V_pastes_the_clipboard_without_its_line_breaks()
    {
        var (ui, field, _) = Build();
        ui.Input.ClipboardText = "GIFT\r\n2024";
        ui.Click(OnField);
        // Typed text and paste meet in one frame, and the typed x goes in first.
        ui.Input.Type("x");
        ui.Input.PressKey(Key.LeftControl);
        ui.Input.PressKey(Key.V);
        ui.Step();

        Assert.Equal("xGIFT2024", field.Text);

        // V alone types nothing by itself: the character would come through the typed text.
        ui.Input.ReleaseKey(Key.LeftControl);
        ui.Input.ReleaseKey(Key.V);
        ui.Step();
        ui.Input.PressKey(Key.V);
        ui.Step();
        Assert.Equal("xGIFT2024", field.Text);
    }

    [Fact]
    public void The_character_limit_holds_for_typing_pasting_and_code()
    {
        var (ui, field, _) = Build();
        field.CharacterLimit = 5;
        ui.Click(OnField);
        ui.Input.Type("abcdefg");
        ui.Step();
        Assert.Equal("abcde", field.Text);

        // Setting Text from code cuts in the setter, with no frame in between.
        field.Text = "12345678";
        Assert.Equal("12345", field.Text);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_field_is_empty()
    {
        var (ui, field, placeholder) = Build();
        Assert.True(placeholder.Enabled);

        ui.Click(OnField);
        Assert.True(placeholder.Enabled);
        ui.Input.Type("a");
        ui.Step();
        Assert.False(placeholder.Enabled);
        ui.Input.PressKey(Key.Backspace);
        ui.Step();
        Assert.True(placeholder.Enabled);
        Assert.Contains("请输入兑换码", ui.Renderer.Texts);
    }

    [Fact]
    public void Changes_are_reported_as_they_happen_and_the_edit_ends_with_a_press_elsewhere()
    {
        var (ui, field, _) = Build();
        var changes = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ended.Add);

        ui.Click(OnField);
        ui.Input.Type("ab");
        ui.Step();
        ui.Input.Type("c");
        ui.Step();
        ui.Click(Elsewhere);
        ui.Input.Type("ignored");
        ui.Step();

        // Typing reports once for the text of a frame, not per character, so no lone a appears.
        // Text typed after the focus is lost neither changes the field nor is reported.
        Assert.Equal(["ab", "abc"], changes);
        Assert.Equal(["abc"], ended);
        Assert.False(field.IsFocused);
        Assert.Equal("abc", field.Text);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Enter_or_escape_ends_the_edit(Key key)
    {
        var (ui, field, _) = Build();
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);
        ui.Click(OnField);

        ui.Input.PressKey(key);
        ui.Step();

        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
        Assert.Null(ui.Runtime.EventSystem.CurrentSelected);
    }

    [Fact]
    public void The_caret_blinks_on_game_time_while_focused()
    {
        var (ui, field, _) = Build();
        Assert.False(field.CaretVisible);

        ui.Click(OnField);
        var shown = new List<bool>();
        // 36 frames are 1.2 s, a little over one whole blink: 1 / 0.85 ≈ 1.18 s, or 35.3 frames.
        for (var i = 0; i < 36; i++)
        {
            shown.Add(field.CaretVisible);
            ui.Step();
        }

        // 0.85 blinks a second: about 0.59 s on, 0.59 s off, at 30 frames a second.
        Assert.True(shown.Take(17).All(v => v));
        // The caret goes out near frame 17.6, so entries 17 and 18 are left out, as are the last
        // two, close to the next change.
        Assert.True(shown.Skip(19).Take(15).All(v => !v));
        // The renderer holds just the last frame's calls, so the loop has to end where the caret
        // is on again.
        Assert.Contains(ui.Renderer.Calls, c => c.Kind == Engine.Drawing.DrawKind.Rectangle && c.Bounds.Width == 3f);
    }

    [Fact]
    public void A_field_that_is_not_interactable_does_not_take_the_keyboard()
    {
        var (ui, field, _) = Build();
        field.Interactable = false;

        ui.Click(OnField);
        ui.Input.Type("a");
        ui.Step();

        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
    }

    /// <summary>
    /// Builds a 400 × 80 field centred on OnField, with its text and placeholder as children, and
    /// runs one frame so that tests start from a settled field. The returned fixture is the one the
    /// test class owns, so callers leave it undisposed.
    /// </summary>
    private (UiFixture Ui, InputField Field, Text Placeholder) Build()
    {
        var rect = UiFixture.Element("Field", ui.Root, new Vector2(400, 80));
        rect.GameObject.AddComponent<Image>();
        var field = rect.GameObject.AddComponent<InputField>();
        var text = RectTransform.Create("Text", rect.GameObject);
        text.Stretch(10);
        var placeholderRect = RectTransform.Create("Placeholder", rect.GameObject);
        placeholderRect.Stretch(10);
        var placeholder = placeholderRect.GameObject.AddComponent<Text>();
        placeholder.Content = "请输入兑换码";
        field.TextComponent = text.GameObject.AddComponent<Text>();
        field.Placeholder = placeholder;
        ui.Step();
        return (ui, field, placeholder);
    }
}
