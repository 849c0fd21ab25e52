/*
 * Checks how a RemoteConfigSetting is filled from JSON, completed with the built-in keys, searched
 * by key, and read through RemoteConfigHelpers. Each test deserializes its own setting with Read,
 * so no entries are shared between tests. The helpers find the entry, parse its default text and
 * ask the remote config under the mapped name. RecordingRemoteConfig hands back whatever default
 * it receives, so the value a test sees is the parsed default, and Asked shows what was passed on.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.Configs;

public class RemoteConfigSettingTests
{
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, so without it data held in
    /// fields would silently keep its initial values.
    /// </summary>
    private static RemoteConfigSetting Read(string json) =>
        JsonSerializer.Deserialize<RemoteConfigSetting>(json, new JsonSerializerOptions { IncludeFields = true })!;

    [Fact]
    public void A_fresh_setting_registers_the_built_in_keys_once_in_order()
    {
        var setting = Read("{}");
        // The later tests find the built-in entries without this call, so the count of 29 also
        // shows that registration does not add a key twice.
        setting.OnEnable();

        Assert.Equal(29, setting.AdsRemoteConfigs.Count);
        Assert.Equal(RemoteConfigKey.BuiltIn.Select(entry => entry.Key), setting.AdsRemoteConfigs.Select(config => config.key));
        Assert.All(setting.AdsRemoteConfigs, config => Assert.Equal(config.key, config.mapping.Id));
        // Keys are matched as text, so these two spellings are pinned exactly as they stand,
        // together with their positions in the list.
        Assert.Equal("Rewared_ad_free_placements", setting.AdsRemoteConfigs[23].key);
        Assert.Equal("colapsible_banner_ad_interval", setting.AdsRemoteConfigs[24].key);
        Assert.Equal("15", setting.GetRemoteConfig("interstitial_ad_interval")!.defaultValue.Id);
    }

    [Fact]
    public void A_stored_entry_keeps_its_own_remote_name_and_trimmed_default()
    {
        var setting = Read("""
            { "mAdsRemoteConfigs": [
                { "key": "interstitial_ad_interval", "mapping": { "mAndroidId": "inter_gap" }, "defaultValue": { "mAndroidId": " 30 " } }
            ] }
            """);
        var remote = new RecordingRemoteConfig();

        var interval = RemoteConfigHelpers.GetIntRemoteValue(remote, setting, "interstitial_ad_interval");

        Assert.Equal(29, setting.AdsRemoteConfigs.Count);
        Assert.Equal(30, interval);
        // The remote is asked for the mapped name "inter_gap", not for the key, and the 30 it
        // receives is the parsed int turned back into text.
        Assert.Equal([("inter_gap", "30")], remote.Asked);
    }

    [Fact]
    public void Lookup_goes_through_the_ad_then_misc_then_game_list_and_logs_a_missing_key()
    {
        using var log = new LogCapture();
        var setting = Read("""
            {
              "mMiscRemoteConfigs": [ { "key": "misc_only", "mapping": { "mAndroidId": "misc_only" }, "defaultValue": { "mAndroidId": "misc" } } ],
              "mGameRemoteConfigs": [ { "key": "enable_ads", "mapping": { "mAndroidId": "game" }, "defaultValue": { "mAndroidId": "false" } } ]
            }
            """);

        Assert.Equal("misc", setting.GetRemoteConfig("misc_only")!.defaultValue.Id);
        // enable_ads is both a built-in ad entry and a game entry mapped to "game"; getting
        // "enable_ads" back proves that the ad list wins.
        Assert.Equal("enable_ads", setting.GetRemoteConfig("enable_ads")!.mapping.Id);
        Assert.Null(setting.GetRemoteConfig("nowhere"));
        Assert.Equal(new LogLine(LogType.Error, "RemoteConfigSetting.GetRemoteConfig: Cannot find remote config with key: nowhere"), Assert.Single(log.Lines));
    }

    /// <summary>
    /// The float text has a second point because .NET's default float parsing accepts a comma as a
    /// group separator, so a comma alone need not make it unreadable.
    /// </summary>
    [Theory]
    [InlineData("yes", "bool", "Can not parse bool value from remote config key: flag", "False")]
    [InlineData("ten", "int", "Can not parse int value from remote config key: flag", "0")]
    [InlineData("1,5.2.", "float", "Can not parse float value from remote config key: flag", "0")]
    public void An_unparsable_default_is_logged_and_falls_back(string text, string type, string line, string expected)
    {
        using var log = new LogCapture();
        var setting = Read($$"""{ "mAdsRemoteConfigs": [ { "key": "flag", "mapping": { "mAndroidId": "flag" }, "defaultValue": { "mAndroidId": "{{text}}" } } ] }""");
        var remote = new RecordingRemoteConfig();

        // Typing the result as object boxes each value in its own type, so the fallback prints as
        // "False" for bool and "0" for int and float.
        object value = type switch
        {
            "bool" => RemoteConfigHelpers.GetBoolRemoteValue(remote, setting, "flag"),
            "int" => RemoteConfigHelpers.GetIntRemoteValue(remote, setting, "flag"),
            _ => RemoteConfigHelpers.GetFloatRemoteValue(remote, setting, "flag"),
        };

        Assert.Equal(expected, value.ToString());
        Assert.Equal(new LogLine(LogType.Error, line), Assert.Single(log.Lines));
        // An unreadable default does not stop the read: the remote is still asked once, with the
        // fallback.
        Assert.Single(remote.Asked);
    }

    /// <summary>Answers every read with its default and records what was asked.</summary>
    private sealed class RecordingRemoteConfig : IRemoteConfig
    {
        public List<(string Key, string Default)> Asked { get; } = [];

        public bool IsConfigFetchedSucceed => false;

        public string GetRemoteConfigStringValue(string key, string defaultValue) => Record(key, defaultValue);

        public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => Record(key, defaultValue);

        public long GetRemoteConfigLongValue(string key, long defaultValue) => Record(key, defaultValue);

        public double GetRemoteConfigDoubleValue(string key, double defaultValue) => Record(key, defaultValue);

        public int GetRemoteConfigIntValue(string key, int defaultValue) => Record(key, defaultValue);

        public float GetRemoteConfigFloatValue(string key, float defaultValue) => Record(key, defaultValue);

        /// <summary>
        /// Drops the action, in keeping with a fetch that never succeeds, so code waiting on this
        /// fake is not called back.
        /// </summary>
        public void WhenConfigFetched(Action action)
        {
        }

        private T Record<T>(string key, T defaultValue)
        {
            Asked.Add((key, defaultValue!.ToString()!));
            return defaultValue;
        }
    }
}
