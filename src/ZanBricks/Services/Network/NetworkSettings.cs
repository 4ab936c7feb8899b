using ZanBricks.Platform.Http;

namespace ZanBricks.Services.Network;

/// <summary>
/// How this build reaches its web services and how the desktop stand-ins of the store's client
/// behave: one object of the build settings. Hosts, keys and nonces are the publisher's; the values
/// here are placeholders whose hosts resolve nowhere, so a build without real ones fails quietly
/// ("no reply") instead of reaching a stranger. None of them is ever written to the log.
/// </summary>
public sealed record NetworkSettings
{
    /// <summary>Seconds a web request may wait for its reply before it counts as no reply.</summary>
    public double httpTimeoutSeconds { get; init; } = 15;

    public GiftCodeSettings giftCode { get; init; } = new();

    public HykbSettings hykb { get; init; } = new();

    public TapTapSettings tapTap { get; init; } = new();

    /// <summary>What is wrong with these settings, or null when nothing is.</summary>
    public string? Problem()
    {
        if (!(httpTimeoutSeconds > 0 && httpTimeoutSeconds <= MaxTimeoutSeconds))
        {
            return $"network.httpTimeoutSeconds must be above 0 and at most {MaxTimeoutSeconds}";
        }

        foreach (var (name, host) in new[] { ("network.giftCode.host", giftCode.host), ("network.hykb.activityKeyHost", hykb.activityKeyHost), ("network.hykb.checkUpdateHost", hykb.checkUpdateHost) })
        {
            if (FormClient.Refusal(host) is { } refusal)
            {
                return $"{name} cannot be used: {refusal}";
            }
        }

        return null;
    }

    /// <summary>Ten minutes: a longer wait is a request that will not come back.</summary>
    public const double MaxTimeoutSeconds = 600;
}
