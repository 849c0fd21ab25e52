using System.Text.Json.Serialization;
namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>Settings of immersive ads, which this game does not show; kept so the settings file reads whole.</summary>
public class ImmersiveAdsSetting
{
    public bool userTestMode;
    public string fallbackNativeAdIdAndroid = "";
    public string fallbackNativeAdIdIos = "";
    public string appIdAndroid = "";
    public string appIdIos = "";
    public string appId = "";

    [JsonIgnore]
    public bool UserTestMode => userTestMode;

    [JsonIgnore]
    public string FallbackNativeAdId => fallbackNativeAdIdAndroid;

    [JsonIgnore]
    public string AppId => appIdAndroid;
}
