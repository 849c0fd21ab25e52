using System.Net.NetworkInformation;
using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>
/// The internet reachability query: reachable while any network interface other than loopback is up.
/// The machine's interfaces are listed again only after the system reports a network change (listing them reads many
/// files); the changes are watched from the first read on, as watching opens a socket. Interfaces given by a lister are
/// looked at anew on each read.
/// </summary>
public sealed class InternetReachability : IDisposable
{
    private readonly Func<IEnumerable<NetworkInterface>> _interfaces;
    private readonly Lazy<bool>? _watchingChanges;
    private volatile InternetCheckMode _mode;
    private volatile bool _stale = true;
    private NetworkReachability _last;

    /// <summary>Checks the machine's interfaces, or those <paramref name="interfaces"/> lists.</summary>
    public InternetReachability(Func<IEnumerable<NetworkInterface>>? interfaces = null, InternetCheckMode mode = InternetCheckMode.Check)
    {
        _interfaces = interfaces ?? NetworkInterface.GetAllNetworkInterfaces;
        _mode = mode;
        if (interfaces is null) _watchingChanges = new Lazy<bool>(WatchChanges);
    }

    /// <summary>Stops watching the system's network changes.</summary>
    public void Dispose()
    {
        if (_watchingChanges is not { IsValueCreated: true, Value: true }) return;
        NetworkChange.NetworkAddressChanged -= OnAddressChanged;
        NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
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

    private bool WatchChanges()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += OnAddressChanged;
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            return true;
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            NetworkChange.NetworkAddressChanged -= OnAddressChanged;
            return false;
        }
    }

    private void OnAddressChanged(object? sender, EventArgs e) => _stale = true;

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => _stale = true;

    private NetworkReachability Check()
    {
        if (_watchingChanges?.Value != true) return Scan();
        if (!_stale) return _last;
        _stale = false;
        _last = Scan();
        return _last;
    }

    private NetworkReachability Scan()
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
