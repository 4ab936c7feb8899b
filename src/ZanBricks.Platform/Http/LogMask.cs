namespace ZanBricks.Platform.Http;

/// <summary>
/// Keeps settings out of the log: a reply a service sends back may echo what it was sent (a nonce,
/// a token), and the log is a file any program of the player can read.
/// </summary>
public static class LogMask
{
    public const string Mask = "***";

    /// <summary><paramref name="text"/> with every occurrence of each non-empty secret replaced by <see cref="Mask"/>.</summary>
    public static string Hide(string text, params string[] secrets)
    {
        ArgumentNullException.ThrowIfNull(secrets);
        foreach (var secret in secrets)
        {
            if (!string.IsNullOrEmpty(secret))
            {
                text = text.Replace(secret, Mask, StringComparison.Ordinal);
            }
        }

        return text;
    }
}
