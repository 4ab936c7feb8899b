using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Tweening;
using ZanBricks.Engine.UI;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// A panel's opening and closing: it grows from a little smaller while fading in, and shrinks back while
/// fading out, on the game clock unscaled, as panels open over a stopped game too. An opening panel takes
/// presses at once, as it will stand, so a quick player loses no click; a closing one lets the pointer
/// through, as if it were gone already. The scale is for show only, so lists and buttons keep their
/// places under the pointer all the while.
/// </summary>
public sealed class PanelMotion
{
    /// <summary>Seconds of game time for a whole opening or closing.</summary>
    public const float Duration = 0.15f;

    /// <summary>The size a panel opens from and closes to, as a share of its own.</summary>
    public const float StartScale = 0.9f;

    private readonly GameObject root;
    private readonly CanvasGroup group;
    private readonly RectTransform? rect;
    private Tween? tween;
    private float shown = 1f;

    public PanelMotion(GameObject root)
    {
        this.root = root;
        group = root.GetComponent<CanvasGroup>() ?? root.AddComponent<CanvasGroup>();
        rect = root.GetComponent<RectTransform>();
    }

    /// <summary>Still moving in.</summary>
    public bool IsOpening => tween is { IsActive: true } && !IsClosing;

    /// <summary>Hidden already as far as the game is concerned; only its picture is still fading.</summary>
    public bool IsClosing { get; private set; }

    public void Open()
    {
        if (IsOpening)
        {
            return;
        }

        // Opened again while it closes: it finishes closing, so its elements see a fresh show, and
        // comes back from the picture it had reached.
        var from = IsClosing ? shown : 0f;
        if (IsClosing)
        {
            Settle();
        }
        else if (root.ActiveSelf)
        {
            return;
        }

        root.SetActive(true);
        Apply(from);
        tween = root.TweenValue(from, 1f, Duration * (1f - from), Apply).IgnoreTimeScale();
    }

    public void Close()
    {
        if (!root.ActiveSelf || IsClosing)
        {
            return;
        }

        tween?.Kill();
        IsClosing = true;
        group.BlocksRaycasts = false;
        tween = root.TweenValue(shown, 0f, Duration * shown, Apply).IgnoreTimeScale().SetEase(Ease.InQuad).OnComplete(Finish);
    }

    /// <summary>Ends any motion at once: an opening stands fully shown, a closing hides the panel.</summary>
    public void Settle()
    {
        tween?.Kill();
        tween = null;
        if (IsClosing)
        {
            Finish();
        }
        else
        {
            Apply(1f);
        }
    }

    private void Finish()
    {
        IsClosing = false;
        root.SetActive(false);
        group.BlocksRaycasts = true;
        Apply(1f);
    }

    private void Apply(float progress)
    {
        shown = progress;
        group.Alpha = progress;
        if (rect is not null)
        {
            rect.DisplayScale = new Vector2(StartScale + ((1f - StartScale) * progress));
        }
    }
}
