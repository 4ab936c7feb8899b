using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Screens.MainPanel;

/// <summary>
/// Keys for the main buttons, for a player at a keyboard. A key counts only while nothing is open over
/// the main panel and no text field is being typed in; it presses its button as a click would, so a
/// button that is hidden or switched off does nothing.
/// </summary>
public sealed class MainPanelShortcuts : Component
{
    private readonly List<(Key Key, Button Button)> bindings = [];
    private bool typing;

    /// <summary>The keys and what they press, in the order they were bound.</summary>
    public IReadOnlyList<(Key Key, Button Button)> Bindings => bindings;

    public void Bind(Key key, Button? button)
    {
        if (button is not null)
        {
            bindings.Add((key, button));
        }
    }

    protected override void Update()
    {
        if (typing || Pressed() is not { } button || !button.IsActiveAndEnabled || EscapeKey.TopLayerOf(Runtime) is not null)
        {
            return;
        }

        button.Press();
    }

    // Read after the frame, as the Escape key does: by Update a field has already let go of the key that ended the typing.
    protected override void LateUpdate() =>
        typing = Runtime.EventSystem.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true };

    private Button? Pressed()
    {
        var input = Runtime.Input;
        foreach (var (key, button) in bindings)
        {
            if (input.IsKeyPressed(key))
            {
                return button;
            }
        }

        return null;
    }
}
