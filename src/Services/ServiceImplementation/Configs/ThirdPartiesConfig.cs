using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.Configs;

/// <summary>The ad layer's fixed settings, shipped with the game's data.</summary>
public class ThirdPartiesConfig
{
    /// <summary>Where the record lives in the build's resources.</summary>
    public const string ResourcePath = "GameConfigs/ThirdPartiesConfig";

    [JsonInclude]
    [JsonPropertyName("mAdvertisingSettings")]
    private AdSettings mAdvertisingSettings = new();

    [JsonIgnore]
    public AdSettings AdSettings => mAdvertisingSettings;
}
