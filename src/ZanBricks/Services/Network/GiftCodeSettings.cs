namespace ZanBricks.Services.Network;

/// <summary>The publisher's gift-code redemption service.</summary>
public sealed record GiftCodeSettings
{
    /// <summary>Scheme and host (and port) of the service; the redemption path is the game's.</summary>
    public string host { get; init; } = "https://gift-code.invalid";

    /// <summary>The fixed nonce every request sends and signs.</summary>
    public string nonceStr { get; init; } = "n0nce";
}
