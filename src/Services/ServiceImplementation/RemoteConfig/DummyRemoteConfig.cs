/*
 * Answers remote-configuration calls without a fetch, so the waiting getters inherited from
 * IRemoteConfig deliver through WhenConfigFetched before they return.
 */
namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>Stands in for the remote configuration: always fetched, every text "", every other value its default.</summary>
public class DummyRemoteConfig : IRemoteConfig
{
    public bool IsConfigFetchedSucceed => true;

    public string GetRemoteConfigStringValue(string key, string defaultValue) => "";

    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => defaultValue;

    public long GetRemoteConfigLongValue(string key, long defaultValue) => defaultValue;

    public double GetRemoteConfigDoubleValue(string key, double defaultValue) => defaultValue;

    public int GetRemoteConfigIntValue(string key, int defaultValue) => defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => defaultValue;

    /// <summary>
    /// Runs the action on the caller's thread before returning, so an exception it throws reaches
    /// the caller.
    /// </summary>
    public void WhenConfigFetched(Action action) => action();
}
