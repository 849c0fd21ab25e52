/*
 * Checks how InternetReachability turns a list of network interfaces into one answer. Most tests
 * pass in a delegate that returns fakes, so the result does not depend on the machine running
 * them; the last one reads the real interfaces. The answer can also come from a forced mode, or
 * from a failure to list the interfaces, which counts as offline.
 */
using System.Net.NetworkInformation;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Tests.Storage;

namespace Engine.Tests.Device;

public sealed class InternetReachabilityTests
{
    /// <summary>
    /// Overrides just the type and the status, the two values that the cases vary. It must be
    /// public because it appears in the signature of a public test method.
    /// </summary>
    public sealed class FakeInterface(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => status;
    }

    private static readonly FakeInterface LoopbackUp = new(NetworkInterfaceType.Loopback, OperationalStatus.Up);
    private static readonly FakeInterface EthernetUp = new(NetworkInterfaceType.Ethernet, OperationalStatus.Up);
    private static readonly FakeInterface EthernetDown = new(NetworkInterfaceType.Ethernet, OperationalStatus.Down);
    private static readonly FakeInterface WirelessUp = new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up);
    private static readonly FakeInterface CarrierUp = new(NetworkInterfaceType.Wwanpp, OperationalStatus.Up);
    /// <summary>
    /// Dormant is neither Up nor Down, so this covers a check that merely excludes Down.
    /// </summary>
    private static readonly FakeInterface CarrierDormant = new(NetworkInterfaceType.Ppp, OperationalStatus.Dormant);

    /// <summary>
    /// In the last row carrier and wireless are both up: the local network wins, although the
    /// carrier comes first in the list.
    /// </summary>
    public static TheoryData<FakeInterface[], NetworkReachability> Machines => new()
    {
        { [], NetworkReachability.NotReachable },
        { [LoopbackUp], NetworkReachability.NotReachable },
        { [LoopbackUp, EthernetDown, CarrierDormant], NetworkReachability.NotReachable },
        { [LoopbackUp, EthernetUp], NetworkReachability.ReachableViaLocalAreaNetwork },
        { [CarrierUp], NetworkReachability.ReachableViaCarrierDataNetwork },
        { [CarrierUp, EthernetDown, WirelessUp], NetworkReachability.ReachableViaLocalAreaNetwork },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Reachable_while_an_interface_other_than_loopback_is_up(FakeInterface[] interfaces, NetworkReachability expected)
    {
        var reachability = new InternetReachability(() => interfaces);

        Assert.Equal(expected, reachability.Reachability);
        Assert.Equal(expected != NetworkReachability.NotReachable, reachability.IsReachable);
    }

    [Fact]
    public void A_forced_mode_overrides_the_interfaces_until_checking_resumes()
    {
        // Each forced mode contradicts its interfaces, so the answers can only come from the mode;
        // after the switch to Check both flip.
        var wired = new InternetReachability(() => [EthernetUp], InternetCheckMode.ForceOffline);
        var isolated = new InternetReachability(() => [LoopbackUp], InternetCheckMode.ForceOnline);

        Assert.False(wired.IsReachable);
        Assert.True(isolated.IsReachable);
        wired.Mode = isolated.Mode = InternetCheckMode.Check;
        Assert.True(wired.IsReachable);
        Assert.False(isolated.IsReachable);
    }

    [Fact]
    public void Interfaces_that_cannot_be_listed_count_as_offline_with_a_warning()
    {
        using var log = new LogCapture("InternetReachability");
        // The exception is thrown when the interfaces are asked for and must not reach the caller
        // of IsReachable.
        var reachability = new InternetReachability(() => throw new NetworkInformationException(13));

        Assert.False(reachability.IsReachable);
        Assert.Contains(log.Lines, line => line.Type == LogType.Warning);
    }

    [Fact]
    public void The_machine_is_listed_again_only_after_a_network_change()
    {
        using var machine = new InternetReachability();
        // The first read comes before the allocation baseline, so the cost of listing the
        // interfaces stays out of the measurement.
        var first = machine.Reachability;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = machine.Reachability;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(first, again);
        // Listing interfaces allocates objects, so zero bytes on this thread shows that the second
        // read used the stored answer.
        Assert.Equal(0, allocated);
    }
}
