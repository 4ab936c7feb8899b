namespace ZanBricks.Shell;

/// <summary>The advert facade's switches: which services a build starts and the thank-you rhythm.</summary>
public sealed record BuildServiceSwitches
{
    public bool TopOn { get; init; } = true;

    public bool HYKB { get; init; }

    public bool Game4399 { get; init; }

    public bool TapTap { get; init; }

    public bool Admob { get; init; }

    public bool tapAdn { get; init; }

    public bool AdmobTest { get; init; }

    /// <summary>Every few completed adverts the next request shows the thank-you letter instead.</summary>
    public bool useThanks { get; init; } = true;

    /// <summary>Completed adverts after which the letter comes; 0 shows the letter every time.</summary>
    public int thankShowAdCount { get; init; } = 2;

    public string? Problem() =>
        thankShowAdCount < 0 ? $"sdkManager.thankShowAdCount must be 0 or more, not {thankShowAdCount}" : null;
}
