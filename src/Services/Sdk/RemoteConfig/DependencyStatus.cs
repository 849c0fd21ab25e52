namespace Services.Sdk.RemoteConfig;

/// <summary>Whether the remote-configuration SDK can be used; every value but <see cref="Available"/> is a failure.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavailableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdaterequired = 5,
    UnavailableUpdating = 6,
    UnavailableOther = 7,
}
