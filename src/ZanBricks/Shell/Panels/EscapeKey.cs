using ZanBricks.Engine.Core;
using ZanBricks.Engine.Input;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// The desktop's way back: Escape answers the topmost open layer (<see cref="IEscapeLayer"/>) and,
/// with none open, asks before quitting. A text field that was being typed in takes the key for itself.
/// </summary>
public sealed class EscapeKey : Component
{
    private bool typing;

    /// <summary>The open layer drawn last, which the player sees on top; null when none is open.</summary>
    public IEscapeLayer? TopLayer() => TopLayerOf(Runtime);

    /// <summary>The open layer of <paramref name="runtime"/> drawn last; null when none is open.</summary>
    public static IEscapeLayer? TopLayerOf(GameRuntime runtime)
    {
        // Depth first in sibling order, the loaded scene before the surviving objects: drawing order.
        IEscapeLayer? top = null;
        foreach (var layer in runtime.FindObjectsOfType<IEscapeLayer>())
        {
            if (layer.IsOpenForEscape)
            {
                top = layer;
            }
        }

        return top;
    }

    protected override void Update()
    {
        if (!Runtime.Input.IsKeyPressed(Key.Escape) || typing)
        {
            return;
        }

        if (TopLayer() is { } top)
        {
            top.OnEscape();
        }
        else
        {
            AskToQuit();
        }
    }

    // Read after the frame, because by Update the field has already let go of the key that ended the typing.
    protected override void LateUpdate() =>
        typing = Runtime.EventSystem.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true };

    private void AskToQuit()
    {
        var chinese = Localization.Instance.IsChinese();
        UIManager.Instance.ShowTwoBtnBox(
            QuitQuestionTexts.Question(chinese),
            QuitQuestionTexts.Quit(chinese),
            QuitQuestionTexts.Stay(chinese),
            () =>
            {
                Log.Info("Escape: the player quits");
                Runtime.Quit();
            },
            null);
    }
}
