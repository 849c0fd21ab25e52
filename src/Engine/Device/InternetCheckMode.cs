namespace Engine.Device;

/// <summary>Whether the reachability query looks at the network or answers a fixed value (tests, debugging).</summary>
public enum InternetCheckMode
{
    Check,
    ForceOffline,
    ForceOnline,
}
