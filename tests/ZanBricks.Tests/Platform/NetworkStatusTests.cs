/*
 * Tests the connection check in two ways. AnyCarries gets made-up lists of links, which pins the
 * rule without regard to the machine; IsConnected then looks at the real machine and is compared
 * with the link states the kernel publishes under /sys/class/net.
 */
using System.Net.NetworkInformation;
using ZanBricks.Engine.Diagnostics;
using ZanBricks.Platform.Network;

namespace ZanBricks.Tests.Platform;

public class NetworkStatusTests
{
    /// <summary>
    /// Each row is a machine's links and the expected answer; a link is its type, its state and
    /// whether it has an address of its own. Up is enough without an address, Unknown needs one,
    /// and Down or Dormant fails even with one.
    /// </summary>
    public static TheoryData<NetworkLink[], bool> Machines => new()
    {
        { [], false },
        { [new(NetworkInterfaceType.Loopback, OperationalStatus.Up, false)], false },
        { [new(NetworkInterfaceType.Loopback, OperationalStatus.Up, true), new(NetworkInterfaceType.Ethernet, OperationalStatus.Down, true)], false },
        { [new(NetworkInterfaceType.Loopback, OperationalStatus.Up, false), new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, true)], true },
        { [new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up, false)], true },

        // A VPN tunnel or a dial-up link that reports no state but carries an address of its own.
        { [new(NetworkInterfaceType.Ppp, OperationalStatus.Unknown, true)], true },
        { [new(NetworkInterfaceType.Unknown, OperationalStatus.Unknown, false)], false },
        { [new(NetworkInterfaceType.Ethernet, OperationalStatus.Dormant, true)], false },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Only_a_link_other_than_loopback_that_is_up_counts_as_a_connection(NetworkLink[] links, bool connected) =>
        Assert.Equal(connected, SystemNetworkStatus.AnyCarries(links));

    [Fact]
    public void This_machine_is_connected_when_the_kernel_reports_an_interface_other_than_loopback_up()
    {
        const string interfaces = "/sys/class/net";
        // Where this folder does not exist the test fails with the message rather than passing
        // unchecked.
        Assert.True(Directory.Exists(interfaces), $"{interfaces} is missing: the kernel's own list of interfaces is what this test compares with");
        var states = Directory.EnumerateDirectories(interfaces)
            .Where(d => Path.GetFileName(d) != "lo" && File.Exists(Path.Combine(d, "operstate")))
            .Select(d => File.ReadAllText(Path.Combine(d, "operstate")).Trim())
            .ToList();

        var connected = new SystemNetworkStatus(new GameLog()).IsConnected();

        // A link in an unknown state counts only with an address of its own, which the kernel's list does not show.
        if (states.Contains("up") || !states.Contains("unknown"))
        {
            // States of "up" and "unknown" expect true, and "down" alone expects false. With
            // "unknown" and no "up" the kernel's list cannot settle the answer, so nothing is
            // compared.
            Assert.Equal(states.Contains("up"), connected);
        }
    }
}
