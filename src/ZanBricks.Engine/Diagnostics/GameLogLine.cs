using System.Globalization;
using System.Runtime.CompilerServices;

namespace ZanBricks.Engine.Diagnostics;

/// <summary>
/// An interpolated log line that is only formatted when the log is on: a line written from a brick's
/// hit or a ball's bounce costs nothing in a game whose log is switched off. Numbers are written in
/// the invariant culture, as everywhere in the log.
/// </summary>
[InterpolatedStringHandler]
public ref struct GameLogLine
{
    private DefaultInterpolatedStringHandler inner;

    public GameLogLine(int literalLength, int formattedCount, GameLog log, out bool isEnabled)
    {
        isEnabled = log.Enabled;
        inner = isEnabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => inner.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => inner.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => inner.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => inner.AppendFormatted(value);

    /// <summary>The line, and the handler's buffer returned to its pool.</summary>
    internal string ToStringAndClear() => inner.ToStringAndClear();
}
