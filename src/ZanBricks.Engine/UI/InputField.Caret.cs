using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Mathematics;

namespace ZanBricks.Engine.UI;

public sealed partial class InputField
{
    /// <summary>Whether the caret shows at this moment of its blink.</summary>
    public bool CaretVisible
    {
        get
        {
            if (!IsFocused)
            {
                return false;
            }

            // On right after an edit, then on and off at the blink rate.
            var phase = (Clock.UnscaledTime - caretStart) * CaretBlinkRate;
            return phase - Math.Floor(phase) < 0.5;
        }
    }

    protected override void OnDraw(IRenderer renderer)
    {
        ShowOverflow(renderer);
        if (!CaretVisible || TextComponent is not { } shown)
        {
            return;
        }

        var rect = shown.RectTransform.DrawRect;
        var scale = shown.RectTransform.Size.X > 0 ? rect.Width / shown.RectTransform.Size.X : 1f;
        var width = renderer.MeasureText(text, shown.FontSize * scale).X;
        var align = UI.Text.AlignmentPoint(shown.Alignment);
        var x = Math.Min(rect.X + ((rect.Width - width) * align.X) + width, rect.Right - (CaretWidth * scale));
        var height = renderer.MeasureText("", shown.FontSize * scale).Y;
        var top = rect.Y + ((rect.Height - height) * align.Y);
        renderer.FillRectangle(new Rect(x, top, CaretWidth * scale, height), CaretColor);
    }

    /// <summary>A text longer than the field keeps its end in view, where the typing happens.</summary>
    private void ShowOverflow(IRenderer renderer)
    {
        if (TextComponent is not { } shown)
        {
            return;
        }

        shownAlignment ??= shown.Alignment;
        var fits = renderer.MeasureText(text, shown.FontSize).X <= shown.RectTransform.Size.X;
        var row = (int)shownAlignment.Value / 3;
        shown.Alignment = fits ? shownAlignment.Value : (TextAnchor)((row * 3) + 2);
    }
}
