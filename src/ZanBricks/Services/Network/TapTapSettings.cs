namespace ZanBricks.Services.Network;

/// <summary>The store's client library as the desktop stands it in, and the account values it starts with.</summary>
public sealed record TapTapSettings
{
    public string clientId { get; init; } = "desktop-client-id";

    public string clientToken { get; init; } = "desktop-client-token";

    public string serverUrl { get; init; } = "https://taptap-server.invalid";

    /// <summary>
    /// The answers of the play-time check, one per check in turn, the last one repeating: 500 lets
    /// the player in; [1001, 500] is a player who switches account once and then plays.
    /// </summary>
    public IReadOnlyList<int> playTimeResultCodes { get; init; } = [500];
}
