namespace ZanBricks.Platform.Links;

/// <summary>
/// Opens nothing and remembers every address asked for, so tests can see which link a button
/// follows. Refuses the same addresses the system opener refuses.
/// </summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<Uri> opened = [];
    private readonly List<Uri> refused = [];

    /// <summary>Accepted addresses, oldest first.</summary>
    public IReadOnlyList<Uri> Opened => opened;

    /// <summary>Addresses that were not web addresses, oldest first.</summary>
    public IReadOnlyList<Uri> Refused => refused;

    public bool Open(Uri uri)
    {
        ArgumentNullException.ThrowIfNull(uri);
        var accepted = WebAddress.IsWebAddress(uri);
        (accepted ? opened : refused).Add(uri);
        return accepted;
    }
}
