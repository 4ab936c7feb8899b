namespace ZanBricks.Platform.Http;

/// <summary>
/// What came back from a web request: the status and body of a reply, or, when none arrived (no
/// connection, a time-out, an address refused before sending), status 0 and the reason in
/// <see cref="Error"/>. The reason never names the host, which is a setting kept out of the log.
/// </summary>
public sealed record WebReply(int StatusCode, string Body, string Error)
{
    /// <summary>True when the server answered at all, whatever the status.</summary>
    public bool Arrived => StatusCode != 0;

    public static WebReply NoReply(string error) => new(0, "", error);
}
