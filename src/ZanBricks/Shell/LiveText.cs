using System.Globalization;
using ZanBricks.Engine.UI;
using ZanBricks.Progress;

namespace ZanBricks.Shell;

/// <summary>
/// Shows values that change all the time (balances, countdowns, the level number) through a reused
/// buffer, so a counter ticking over makes no new string. What is shown is exactly what the value's
/// text form would be.
/// </summary>
public static class LiveText
{
    [ThreadStatic]
    private static char[]? buffer;

    private static char[] Buffer => buffer ??= new char[BigAmount.MaxTextLength + 32];

    /// <summary>The amount as <see cref="BigAmount.ToString"/> writes it.</summary>
    public static void Show(Text? text, BigAmount amount)
    {
        if (text is not null)
        {
            var chars = Buffer;
            text.SetContent(chars.AsSpan(0, amount.Write(chars)));
        }
    }

    /// <summary><paramref name="prefix"/> and then the number in the invariant culture: "Level:12", "30".</summary>
    public static void Show(Text? text, int value, string prefix = "")
    {
        if (text is not null)
        {
            var chars = Buffer;
            prefix.CopyTo(chars);
            value.TryFormat(chars.AsSpan(prefix.Length), out var written, provider: CultureInfo.InvariantCulture);
            text.SetContent(chars.AsSpan(0, prefix.Length + written));
        }
    }

    /// <summary>A duration as <see cref="Util.GetStringByTime"/> writes it: "mm:ss", or "hh:mm:ss" from an hour on.</summary>
    public static void ShowTime(Text? text, int seconds)
    {
        if (text is not null)
        {
            var chars = Buffer;
            text.SetContent(chars.AsSpan(0, Util.WriteTime(seconds, chars)));
        }
    }
}
