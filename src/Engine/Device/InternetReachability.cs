using System.Net.NetworkInformation;
using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>
/// The internet reachability query: reachable while any network interface other than loopback is up.
/// Each read looks at the interfaces anew, so poll it on a timer, not every frame.
/// </summary>
public sealed class InternetReachability
{
    private readonly Func<IEnumerable<NetworkInterface>> _interfaces;
    private volatile InternetCheckMode _mode;

    /// <summary>Checks the machine's interfaces, or those <paramref name="interfaces"/> lists.</summary>
    public InternetReachability(Func<IEnumerable<NetworkInterface>>? interfaces = null, InternetCheckMode mode = InternetCheckMode.Check)
    {
        _interfaces = interfaces ?? NetworkInterface.GetAllNetworkInterfaces;
        _mode = mode;
    }

    /// <summary>Real check, or a forced answer.</summary>
    public InternetCheckMode Mode
    {
        get => _mode;
        set => _mode = value;
    }

    /// <summary>The current reachability; a local-area link wins over a carrier one.</summary>
    public NetworkReachability Reachability => _mode switch
    {
        InternetCheckMode.ForceOffline => NetworkReachability.NotReachable,
        InternetCheckMode.ForceOnline => NetworkReachability.ReachableViaLocalAreaNetwork,
        _ => Check(),
    };

    /// <summary>True unless <see cref="Reachability"/> is <see cref="NetworkReachability.NotReachable"/>.</summary>
    public bool IsReachable => Reachability != NetworkReachability.NotReachable;

    private NetworkReachability Check()
    {
        try
        {
            var best = NetworkReachability.NotReachable;
            foreach (var link in _interfaces())
            {
                if (link.OperationalStatus != OperationalStatus.Up || link.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                if (!IsCarrier(link.NetworkInterfaceType)) return NetworkReachability.ReachableViaLocalAreaNetwork;
                best = NetworkReachability.ReachableViaCarrierDataNetwork;
            }
            return best;
        }
        catch (NetworkInformationException exception)
        {
            Debug.LogWarning($"InternetReachability: the network interfaces could not be listed ({exception.Message}); reporting not reachable.");
            return NetworkReachability.NotReachable;
        }
    }

    private static bool IsCarrier(NetworkInterfaceType type) =>
        type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp;
}
