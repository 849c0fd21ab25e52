using Engine.Device;
using Engine.Diagnostics;
using Engine.Injection;
using Engine.Storage;
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>
/// Keeps the remote list of debug devices (identifiers separated by ",") in the preference store for the next start,
/// and writes this device's identifier to the engine's log at every fetch, so a developer can add it to the list.
/// </summary>
public sealed class FeatureListDebugDevicesFromRemoteConfig(ISignalBus signalBus, PreferenceStore preferences, SystemInfo systemInfo) : IInitializable
{
    /// <summary>Starts listening for the remote configuration's fetch.</summary>
    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnRemoteConfigFetchedSucceeded);

    private void OnRemoteConfigFetchedSucceeded(RemoteConfigFetchedSucceededSignal signal)
    {
        Debug.Log("Device Id: " + systemInfo.DeviceUniqueIdentifier);
        var devices = signal.RemoteConfig.GetRemoteConfigStringValue(FeatureStaticValue.DebugDevices, "");
        preferences.SetString(FeatureStaticValue.DebugDevices, devices);
    }

    /// <summary>Whether the stored list names <paramref name="deviceId"/> exactly (no blanks are trimmed); an empty id is never listed.</summary>
    public static bool IsDebugDevice(PreferenceStore preferences, string deviceId) =>
        deviceId.Length > 0 && preferences.GetString(FeatureStaticValue.DebugDevices).Split(',').Contains(deviceId, StringComparer.Ordinal);
}
