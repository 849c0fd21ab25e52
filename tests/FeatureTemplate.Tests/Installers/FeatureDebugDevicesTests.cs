/*
 * Checks how a stored list of device identifiers decides which log service a start gets, and how a
 * remote configuration fetch renews that list. The link between the two is one preference key: the
 * installer reads it at start, and the fetch listener writes it for a later start. The first test
 * goes through the installer with a fixed device identifier, the second fires fetch signals at the
 * listener with a fake configuration.
 */
using Engine.Device;
using Engine.Diagnostics;
using Engine.Injection;
using Engine.Storage;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Tests.Installers;

public sealed class FeatureDebugDevicesTests
{
    /// <summary>The log service a start with the stored list <paramref name="stored"/> gives, on a device with the identifier "b".</summary>
    private static ILogService LogAfterStart(string? stored)
    {
        using var stage = new HeadlessStage();
        var preferences = stage.Host.Runtime.Preferences;
        preferences.SetString(SystemInfo.DeviceIdentifierKey, "b");
        // Null leaves the key absent, which is a different case from a stored empty string.
        if (stored is not null) preferences.SetString(FeatureStaticValue.DebugDevices, stored);
        using var container = new DiContainer();
        container.Bind<PreferenceStore>().FromInstance(preferences).AsSingle();
        // The framework's log is bound before the installer runs, so there is a binding for it to
        // keep or replace.
        container.Bind<ILogService>().To<RecordingLog>().AsSingle();
        container.Install<FeatureServicesInstaller>();
        // The container and the stage are disposed on return, so a caller should look at no more
        // than the type of the log.
        return container.Resolve<ILogService>();
    }

    /// <summary>
    /// Entries are split at commas and compared as they are: "a, b" holds " b" with its space and
    /// does not match, "B" differs in case, and the empty entry after "b," does no harm.
    /// </summary>
    public static TheoryData<string?, bool> Lists => new()
    {
        { null, false },
        { "", false },
        { "a,b", true },
        { "a, b", false },
        { "b,", true },
        { "B", false },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Only_a_device_named_exactly_in_the_stored_list_keeps_the_framework_log(string? stored, bool keepsLog)
    {
        var log = LogAfterStart(stored);

        // IsType demands the exact type, so a derived log would not pass.
        Assert.IsType(keepsLog ? typeof(RecordingLog) : typeof(FeatureDummyLog), log);
    }

    [Fact]
    public void Every_fetch_stores_the_remote_list_for_the_next_start_and_writes_the_device_id_to_the_engine_log()
    {
        using var stage = new HeadlessStage();
        var preferences = stage.Host.Runtime.Preferences;
        // An earlier value, so the test shows that a fetch overwrites the list and does not add to
        // it.
        preferences.SetString(FeatureStaticValue.DebugDevices, "old");
        using var container = new DiContainer();
        container.Install<SignalBusInstaller>();
        container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        container.Bind<PreferenceStore>().FromInstance(preferences).AsSingle();
        container.Bind<SystemInfo>().FromMethod(_ => new SystemInfo(preferences)).AsSingle();
        container.BindInterfacesAndSelfTo<FeatureListDebugDevicesFromRemoteConfig>().AsSingle().Eager();
        container.Start();
        var deviceId = container.Resolve<SystemInfo>().DeviceUniqueIdentifier;
        var signals = container.Resolve<ISignalBus>();

        signals.Fire(new RemoteConfigFetchedSucceededSignal(new Remote("x," + deviceId)));
        // Read between the two fetches, because the second one replaces the value.
        var afterFirst = preferences.GetString(FeatureStaticValue.DebugDevices);
        signals.Fire(new RemoteConfigFetchedSucceededSignal(new Remote(null)));

        Assert.NotEmpty(deviceId);
        Assert.Equal("x," + deviceId, afterFirst);
        // A fetch without the value clears the list, so no device stays listed from an earlier
        // one.
        Assert.Equal("", preferences.GetString(FeatureStaticValue.DebugDevices));
        // One line per fetch, whether the device is on the fetched list, as in the first, or not,
        // as in the second.
        Assert.Equal(2, stage.Log.Of(LogType.Log).Count(line => line == "Device Id: " + deviceId));
    }

    /// <summary>A fetched remote configuration whose "DebugDevices" value is <paramref name="devices"/> (absent when null).</summary>
    private sealed class Remote(string? devices) : IRemoteConfig
    {
        public bool IsConfigFetchedSucceed => true;
        /// <summary>
        /// A null list behaves like a missing key and gives the caller's default, as does any other
        /// key.
        /// </summary>
        public string GetRemoteConfigStringValue(string key, string defaultValue) => key == FeatureStaticValue.DebugDevices ? devices ?? defaultValue : defaultValue;
        public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => defaultValue;
        public long GetRemoteConfigLongValue(string key, long defaultValue) => defaultValue;
        public double GetRemoteConfigDoubleValue(string key, double defaultValue) => defaultValue;
        public int GetRemoteConfigIntValue(string key, int defaultValue) => defaultValue;
        public float GetRemoteConfigFloatValue(string key, float defaultValue) => defaultValue;
        /// <summary>
        /// Runs the action at once, in line with the fetch being reported as already succeeded.
        /// </summary>
        public void WhenConfigFetched(Action action) => action();
    }
}
