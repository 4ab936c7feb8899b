namespace ZanBricks.Platform.TapTap;

/// <summary>
/// Proof of a signed-in account. Its text is a secret: it does not print, so a log line that names
/// the token by mistake shows nothing of it.
/// </summary>
public sealed class TapAccessToken
{
    public TapAccessToken(string value)
    {
        Value = value;
    }

    public string Value { get; }

    public override string ToString() => "TapAccessToken(hidden)";
}
