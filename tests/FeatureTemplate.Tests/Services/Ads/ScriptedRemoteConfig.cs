/*
 * Answers remote configuration queries from a dictionary of texts that a test fills. Each typed
 * getter parses the stored text when asked and returns the caller's default only when the key is
 * absent, so a changed value counts from the next read.
 */
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Tests.Services.Ads;

/// <summary>A fetched remote configuration whose values are the test's texts, or each key's default.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfig
{
    public Dictionary<string, string> Values { get; } = [];

    public bool IsConfigFetchedSucceed => true;

    public string GetRemoteConfigStringValue(string key, string defaultValue) => Values.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A text that does not parse throws FormatException instead of giving the default, so a
    /// mistyped test value is noticed.
    /// </summary>
    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => Values.TryGetValue(key, out var text) ? bool.Parse(text) : defaultValue;

    public long GetRemoteConfigLongValue(string key, long defaultValue) => Values.TryGetValue(key, out var text) ? long.Parse(text) : defaultValue;

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a machine that uses a decimal comma.
    /// </summary>
    public double GetRemoteConfigDoubleValue(string key, double defaultValue) => Values.TryGetValue(key, out var text) ? double.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;

    public int GetRemoteConfigIntValue(string key, int defaultValue) => Values.TryGetValue(key, out var text) ? int.Parse(text) : defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) => Values.TryGetValue(key, out var text) ? float.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>
    /// Runs the action before returning, in step with IsConfigFetchedSucceed being true from the
    /// start.
    /// </summary>
    public void WhenConfigFetched(Action action) => action();
}
