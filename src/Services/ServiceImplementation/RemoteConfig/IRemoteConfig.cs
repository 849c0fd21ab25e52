namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>
/// Remotely configured values. Every getter names a default, which it returns until a fetch has succeeded and whenever
/// the fetched values hold nothing usable for the key. The waiting getters deliver the value once a fetch has succeeded,
/// and never when none does.
/// </summary>
public interface IRemoteConfig
{
    bool IsConfigFetchedSucceed { get; }

    string GetRemoteConfigStringValue(string key, string defaultValue);

    void GetRemoteConfigStringValueAsync(string key, Action<string> setter, string defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigStringValue(key, defaultValue)));

    bool GetRemoteConfigBoolValue(string key, bool defaultValue);

    void GetRemoteConfigBoolValueAsync(string key, Action<bool> setter, bool defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigBoolValue(key, defaultValue)));

    long GetRemoteConfigLongValue(string key, long defaultValue);

    void GetRemoteConfigLongValueAsync(string key, Action<long> setter, long defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigLongValue(key, defaultValue)));

    double GetRemoteConfigDoubleValue(string key, double defaultValue);

    void GetRemoteConfigDoubleValueAsync(string key, Action<double> setter, double defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigDoubleValue(key, defaultValue)));

    int GetRemoteConfigIntValue(string key, int defaultValue);

    void GetRemoteConfigIntValueAsync(string key, Action<int> setter, int defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigIntValue(key, defaultValue)));

    float GetRemoteConfigFloatValue(string key, float defaultValue);

    void GetRemoteConfigFloatValueAsync(string key, Action<float> setter, float defaultValue) =>
        WhenConfigFetched(() => setter(GetRemoteConfigFloatValue(key, defaultValue)));

    /// <summary>Returns at once; runs <paramref name="action"/> on the main thread once a fetch has succeeded, never when none does.</summary>
    void WhenConfigFetched(Action action);
}
