namespace ZanBricks.Shell.Panels;

/// <summary>
/// Something shown over the game that the Escape key answers while nothing drawn above it is open:
/// a panel, an overlay inside a panel, the house advert. See <see cref="EscapeKey"/>.
/// </summary>
public interface IEscapeLayer
{
    /// <summary>Shown now, so that Escape reaches it when it is the topmost.</summary>
    bool IsOpenForEscape { get; }

    /// <summary>What Escape does: what the layer's own close control does, or nothing for a question the player must answer.</summary>
    void OnEscape();
}
