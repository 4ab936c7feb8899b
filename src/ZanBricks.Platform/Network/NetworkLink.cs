using System.Net.NetworkInformation;

namespace ZanBricks.Platform.Network;

/// <summary>One network interface as the system reports it: its kind, its state and whether it has an address of its own.</summary>
public readonly record struct NetworkLink(NetworkInterfaceType Type, OperationalStatus Status, bool HasRoutableAddress)
{
    /// <summary>
    /// A link other than loopback that is up. Point-to-point links (VPN tunnels, dial-up) often report
    /// an unknown state while they carry traffic, so such a link counts once it has an address beyond
    /// its own link.
    /// </summary>
    public bool Carries =>
        Type != NetworkInterfaceType.Loopback
        && (Status == OperationalStatus.Up || (Status == OperationalStatus.Unknown && HasRoutableAddress));
}
