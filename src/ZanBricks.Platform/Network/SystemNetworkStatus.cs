using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Platform.Network;

/// <summary>
/// The machine's own answer: connected when the operating system reports a network interface other
/// than loopback as up. A system that cannot list its interfaces reports no connection.
/// </summary>
public sealed class SystemNetworkStatus(GameLog log) : INetworkStatus
{
    public bool IsConnected()
    {
        try
        {
            return AnyCarries(NetworkInterface.GetAllNetworkInterfaces().Select(Describe));
        }
        catch (NetworkInformationException e)
        {
            log.Error($"The network interfaces cannot be listed: {e.Message}");
            return false;
        }
    }

    public static bool AnyCarries(IEnumerable<NetworkLink> links) => links.Any(l => l.Carries);

    private static NetworkLink Describe(NetworkInterface nic)
    {
        var routable = nic.GetIPProperties().UnicastAddresses.Any(a => IsRoutable(a.Address));
        return new NetworkLink(nic.NetworkInterfaceType, nic.OperationalStatus, routable);
    }

    private static bool IsRoutable(IPAddress address) =>
        !IPAddress.IsLoopback(address)
        && !(address.AddressFamily == AddressFamily.InterNetworkV6 && address.IsIPv6LinkLocal)
        && !(address.AddressFamily == AddressFamily.InterNetwork && address.GetAddressBytes() is [169, 254, ..]);
}
