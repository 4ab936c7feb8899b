using ZanBricks.Progress;

namespace ZanBricks.Playfield;

/// <summary>
/// Amounts shown on the field with a sign in front ("+1.5K" paid, "-1" tapped), written into one
/// reused buffer: bricks break many times a second, and the label copies the characters it is given.
/// </summary>
public sealed class AmountTexts(string sign)
{
    private readonly char[] buffer = new char[sign.Length + BigAmount.MaxTextLength];

    /// <summary>The sign followed by the amount's text form; valid until the next call.</summary>
    public ReadOnlySpan<char> Get(BigAmount amount)
    {
        sign.CopyTo(buffer);
        return buffer.AsSpan(0, sign.Length + amount.Write(buffer.AsSpan(sign.Length)));
    }
}
