namespace Engine.Device;

/// <summary>Whether the internet can be reached, and over what kind of link.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
