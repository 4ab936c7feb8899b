using ZanBricks.Engine.Core;

namespace ZanBricks.Shell.Panels;

/// <summary>
/// A screen piece whose buttons get their listeners exactly once: at <see cref="Start"/>, or earlier
/// when a caller uses it before its first frame and calls <see cref="WireOnce"/> itself. A copy made
/// from a template starts unwired, since listeners added at run time are not part of the copy's state.
/// </summary>
public abstract class WiredComponent : Component
{
    private bool wired;

    /// <summary>Runs <see cref="Wire"/> the first time it is called and does nothing after.</summary>
    public void WireOnce()
    {
        if (wired)
        {
            return;
        }

        wired = true;
        Wire();
    }

    /// <summary>Adds the listeners to the buttons; called once, through <see cref="WireOnce"/>.</summary>
    protected abstract void Wire();

    protected override void Start() => WireOnce();

    protected override void OnCloned(CloneMap map) => wired = false;
}
