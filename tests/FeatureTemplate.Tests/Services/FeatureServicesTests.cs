using Engine.Mathematics;
using Engine.Hosts;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureServicesTests
{
    [Fact]
    public void Every_vibration_preset_plays_the_haptic_preset_of_its_name_and_values_outside_them_are_refused()
    {
        using var host = new HeadlessHost();
        var vibration = new FeatureVibrateServices(host.Runtime.Haptics);

        foreach (var preset in Enum.GetValues<IFeatureVibrationPresetType>())
        {
            vibration.PlayPresetType(preset);
            Assert.Equal(preset.ToString(), host.Runtime.Haptics.RecentCalls[^1].Preset.ToString());
        }
        foreach (var outside in new[] { -2, 9 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => vibration.PlayPresetType((IFeatureVibrationPresetType)outside));
            Assert.Equal("vibrationPresetType", error.ParamName);
        }
        Assert.Equal(Enum.GetValues<IFeatureVibrationPresetType>().Length, host.Runtime.Haptics.CallCount);
    }

    [Fact]
    public void Without_an_ad_network_a_rewarded_request_fails_and_an_interstitial_is_refused_with_warnings()
    {
        var log = new RecordingLog();
        var ads = new FeatureAdsServices(log);
        var (completed, failed, finished) = (false, false, (bool?)null);

        ads.ShowRewardedAd("buy_item", () => completed = true, () => failed = true);
        var shown = ads.ShowInterstitialAd("common_button", ok => finished = ok);

        Assert.Equal((false, true), (completed, failed));
        Assert.False(shown);
        Assert.False(finished);
        Assert.Equal(["Rewarded was not loaded", "InterstitialAd was not loaded"], log.Warnings);
    }
}
