namespace ZanBricks.Autoplay;

/// <summary>
/// Whose turn it is among the screens with work waiting: each in turn after the one opened last, so
/// that a screen always worth a visit (the shop while coins come in, the welfare offers while
/// adverts are left) cannot starve the others.
/// </summary>
public sealed class Turns
{
    private int last = -1;

    /// <summary>Opens the first screen after the last one opened that wants its turn; false when none does.</summary>
    public bool OpenNext(IReadOnlyList<(Func<bool> Wants, Func<bool> Open)> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        for (var step = 1; step <= screens.Count; step++)
        {
            var next = (last + step) % screens.Count;
            if (screens[next].Wants() && screens[next].Open())
            {
                last = next;
                return true;
            }
        }

        return false;
    }
}
