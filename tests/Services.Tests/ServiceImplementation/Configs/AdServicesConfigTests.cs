/*
 * Checks how AdServicesConfig takes its values from the remote configuration. Start runs the
 * services with a JSON text of remote values and resolves the config, which holds its defaults at
 * first. The tests then step until MiscConfig reports a successful fetch and read the members
 * again. They pin down the exact remote key names, the way lists are split, the effect of the main
 * ads switch and the lower bound of the preload interval.
 */
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.Tests.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.Configs;

public class AdServicesConfigTests
{
    /// <summary>
    /// Adds the setting and both configs to the container as the services start. OnEnable is called
    /// by hand, before the setting is bound, because the object is created with new.
    /// </summary>
    private static AdServicesConfig Start(ServicesStart start, string remoteValues)
    {
        start.Start(remoteValues, moreBindings: container =>
        {
            var setting = new RemoteConfigSetting();
            setting.OnEnable();
            container.Bind<RemoteConfigSetting>().FromInstance(setting).AsSingle();
            container.BindInterfacesAndSelfTo<AdServicesConfig>().AsSingle();
            container.BindInterfacesAndSelfTo<MiscConfig>().AsSingle();
        });
        return start.Container.Resolve<AdServicesConfig>();
    }

    [Fact]
    public void The_members_hold_the_defaults_until_the_fetch_and_the_remote_values_after_it()
    {
        using var start = new ServicesStart();
        var config = Start(start, """
            {
              "enable_ads": "false",
              "enable_interstitial_ad": "true",
              "interstitial_ad_interval": "30",
              "interstitial_ad_active_placements": "common_button, buy_item,",
              "Rewared_ad_free_placements": "buy_item",
              "aoa_loading_threshold": "2.5"
            }
            """);
        var misc = start.Container.Resolve<MiscConfig>();

        Assert.True(config.EnableAds && config.EnableInterstitialAd && config.EnableRewardedAd);
        Assert.False(config.EnableCollapsibleBanner);
        Assert.Equal((15, 5, 2, 5f), (config.InterstitialAdInterval, config.IntervalLoadAds, config.AOAStartSession, config.AOALoadingThreshold));
        // An unset list is one empty entry and not an empty array, the same result as splitting an
        // empty text at commas.
        Assert.Equal([""], config.InterstitialAdActivePlacements);
        Assert.Equal([""], config.RewardedAdFreePlacements);
        Assert.False(misc.IsFetchSucceeded);

        start.StepUntil(() => misc.IsFetchSucceeded);

        Assert.False(config.EnableAds);
        // enable_ads is false remotely and overrides the rest. Interstitials are off although
        // their own key says true, and rewarded ads are off although they were on by default and
        // have no remote value here.
        Assert.False(config.EnableInterstitialAd);
        Assert.False(config.EnableBannerAd || config.EnableMRECAd || config.EnableAOAAd || config.EnableRewardedAd || config.EnableNativeAd);
        Assert.Equal(30, config.InterstitialAdInterval);
        Assert.Equal(2.5f, config.AOALoadingThreshold);
        // The text is split at commas without trimming, so " buy_item" keeps its leading space and
        // the trailing comma adds an empty entry.
        Assert.Equal(["common_button", " buy_item", ""], config.InterstitialAdActivePlacements);
        Assert.Equal(["buy_item"], config.RewardedAdFreePlacements);
    }

    /// <summary>
    /// The correctly spelt free-placements key is ignored, since the config reads
    /// "Rewared_ad_free_placements". The collapsible banner interval stays at 0 in spite of the 20
    /// given here, while enable_collapsible_banner is read and turns that member on.
    /// </summary>
    [Fact]
    public void Only_the_misspelt_remote_names_are_seen()
    {
        using var start = new ServicesStart();
        var config = Start(start, """
            {
              "rewarded_ad_free_placements": "buy_item",
              "collapsible_banner_ad_interval": "20",
              "enable_collapsible_banner": "true"
            }
            """);

        start.StepUntil(() => start.Container.Resolve<MiscConfig>().IsFetchSucceeded);

        Assert.Equal([""], config.RewardedAdFreePlacements);
        Assert.Equal(0, config.CollapsibleBannerADInterval);
        Assert.True(config.EnableCollapsibleBanner);
    }

    /// <summary>
    /// Zero and negative values are raised to 1, and 12 passes unchanged. The default is 5, so a
    /// result of 1 also shows that the remote value was read.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("-3", 1)]
    [InlineData("1", 1)]
    [InlineData("12", 12)]
    public void The_preload_interval_is_at_least_one_second(string remote, int expected)
    {
        using var start = new ServicesStart();
        // With two dollar signs the doubled braces insert the value and the single ones stay as
        // JSON.
        var config = Start(start, $$"""{ "interval_load_ads": "{{remote}}" }""");

        start.StepUntil(() => start.Container.Resolve<MiscConfig>().IsFetchSucceeded);

        Assert.Equal(expected, config.IntervalLoadAds);
    }
}
