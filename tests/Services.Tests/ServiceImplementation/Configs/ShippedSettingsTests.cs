/*
 * Loads the settings files from the Resources folder beside the test binaries and checks that they
 * deserialize and hold the entries named here. A failure can come from an edited settings file as
 * well as from a changed type. Both tests read through the one static Shipped loader.
 */
using Engine.Storage;
using Services.Sdk.RemoteConfig;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Remote;

namespace Services.Tests.ServiceImplementation.Configs;

public class ShippedSettingsTests
{
    private static readonly Resources Shipped = new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    [Fact]
    public void The_ad_settings_read_with_their_unit_maps_keyed_by_placement()
    {
        // The capture must be open before the load, or errors logged while reading would be
        // missed.
        using var log = new LogCapture();
        var config = Shipped.Load<ThirdPartiesConfig>(ThirdPartiesConfig.ResourcePath);

        Assert.NotNull(config);
        Assert.Empty(log.Lines);
        var settings = config.AdSettings;
        Assert.True(settings.autoRequestATT);
        Assert.NotEmpty(settings.AppLovin.SDKKey);
        Assert.NotEmpty(settings.AppLovin.DefaultInterstitialAdId.Id);
        Assert.True(settings.AdMob.MRECAdIds!.ContainsKey(AdPlacement.PlacementWithName("bottom_mrec")));
        Assert.NotEmpty(settings.AdMob.MRECAdIds[AdPlacement.PlacementWithName("bottom_mrec")].Id);
        // The id must be present but blank: Assert.Empty also fails on null.
        Assert.Empty(settings.AppLovin.DefaultAOAAdId.Id);
        Assert.NotNull(settings.CustomInterstitialCappingTime);
    }

    [Fact]
    public void The_remote_settings_read_and_hold_every_built_in_key()
    {
        var setting = Shipped.Load<RemoteConfigSetting>(RemoteConfigSetting.ResourcePath);
        var sdk = Shipped.Load<RemoteConfigSdkSettings>(RemoteConfigSdkSettings.ResourcePath);

        Assert.NotNull(setting);
        Assert.Equal(RemoteConfigKey.BuiltIn.Select(entry => entry.Key), setting.AdsRemoteConfigs.Select(config => config.key));
        Assert.NotNull(sdk);
        // Follows the path stored in the SDK settings, so renaming the values file without
        // updating that path fails here.
        Assert.NotNull(Shipped.Load<TextAsset>(sdk.RemoteValuesPath));
    }
}
