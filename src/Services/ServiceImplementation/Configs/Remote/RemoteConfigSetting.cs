using System.Text.Json.Serialization;
using Engine.Diagnostics;

namespace Services.ServiceImplementation.Configs.Remote;

/// <summary>
/// Every remotely tunable value with its remote name and default, in three lists (ads, misc, game). Reading the
/// record registers the built-in ad keys its ad list lacks, so every key the code reads has an entry.
/// </summary>
public class RemoteConfigSetting : IJsonOnDeserialized
{
    /// <summary>Where the record lives in the build's resources.</summary>
    public const string ResourcePath = "GameConfigs/RemoteConfigSetting";

    [JsonInclude] [JsonPropertyName("RemoteConfigProviderType")] private RemoteConfigProviderType remoteConfigProviderType = RemoteConfigProviderType.FireBase;
    [JsonInclude] [JsonPropertyName("firebaseReloadInterval")] private int firebaseReloadInterval = 5;
    [JsonInclude] [JsonPropertyName("mAdsRemoteConfigs")] private List<RemoteConfig> mAdsRemoteConfigs = [];
    [JsonInclude] [JsonPropertyName("mMiscRemoteConfigs")] private List<RemoteConfig> mMiscRemoteConfigs = [];
    [JsonInclude] [JsonPropertyName("mGameRemoteConfigs")] private List<RemoteConfig> mGameRemoteConfigs = [];

    [JsonIgnore]
    public RemoteConfigProviderType RemoteConfigProviderType => remoteConfigProviderType;

    [JsonIgnore]
    public int FirebaseReloadInterval => firebaseReloadInterval;

    [JsonIgnore]
    public IReadOnlyList<RemoteConfig> AdsRemoteConfigs => mAdsRemoteConfigs;

    [JsonIgnore]
    public IReadOnlyList<RemoteConfig> MiscRemoteConfigs => mMiscRemoteConfigs;

    [JsonIgnore]
    public IReadOnlyList<RemoteConfig> GameRemoteConfigs => mGameRemoteConfigs;

    /// <summary>Appends the built-in ad keys that the ad list lacks; entries it holds stay as they are.</summary>
    public void OnEnable()
    {
        foreach (var (key, defaultValue) in RemoteConfigKey.BuiltIn) TryAddAddsConfig(key, defaultValue);
    }

    void IJsonOnDeserialized.OnDeserialized() => OnEnable();

    /// <summary>Adds an ad entry of that key (its own remote name) and default, unless the ad list holds the key; true when it added.</summary>
    public bool TryAddAddsConfig(string key, string value)
    {
        if (mAdsRemoteConfigs.Exists(config => config.key == key)) return false;
        mAdsRemoteConfigs.Add(new RemoteConfig(key, key, value));
        return true;
    }

    /// <summary>The first entry of the key in the ad, then the misc, then the game list; none (logged) when no list has it.</summary>
    public RemoteConfig? GetRemoteConfig(string key)
    {
        var config = mAdsRemoteConfigs.Find(entry => entry.key == key)
            ?? mMiscRemoteConfigs.Find(entry => entry.key == key)
            ?? mGameRemoteConfigs.Find(entry => entry.key == key);
        if (config is null) Debug.LogError("RemoteConfigSetting.GetRemoteConfig: Cannot find remote config with key: " + key);
        return config;
    }
}
