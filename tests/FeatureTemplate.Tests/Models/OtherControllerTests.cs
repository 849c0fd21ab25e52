/*
 * Covers the controllers for owned packs, repeated rewards, user settings and ad counts. The
 * constructor loads user data on a temporary folder without filling any tables, so these
 * controllers must work from their records alone. Tests change state through a controller and
 * check it through its properties or through the cached record behind it; the reward test also
 * writes dates straight into that record to stand in for days gone by.
 */
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.LocalDatas;

namespace FeatureTemplate.Tests.Models;

public sealed class OtherControllerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("feature-controllers-").FullName;
    private readonly FeatureDataStage stage;

    public OtherControllerTests()
    {
        stage = new FeatureDataStage(folder);
        stage.LoadUserData();
    }

    public void Dispose()
    {
        // Disposed first, because the stage was built on the folder deleted next.
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The asset key is derived from the type, so a test can tell which row a merged reward took it
    /// from: type A gives "fly_A".
    /// </summary>
    private static FeatureRewardBlueprintData Row(string type, int value, int repeat) =>
        new() { RewardType = type, RewardValue = value, Repeat = repeat, FlyingItemAssetKey = "fly_" + type };

    [Fact]
    public void A_pack_is_owned_once_and_compared_exactly()
    {
        var packs = stage.Get<FeatureIAPOwnerPackControllerData>();
        packs.AddPack("starter");
        packs.AddPack("starter");

        // The second AddPack changes nothing, so callers may report the same purchase again
        // without creating a duplicate entry.
        Assert.Equal(["starter"], stage.Cached<FeatureIAPOwnerPackData>().OwnedPacks);
        Assert.True(packs.IsOwnerPack("starter"));
        Assert.False(packs.IsOwnerPack("Starter"));
    }

    [Fact]
    public void Repeated_rows_of_a_pack_merge_by_type_and_one_off_rows_are_not_recorded()
    {
        var rewards = stage.Get<FeatureRewardDataControllerData>();
        // The two A rows merge into one entry worth 5 + 3 = 8. Repeat is not summed and stays 1,
        // and B, with Repeat 0, leaves no entry at all.
        rewards.AddOwnerPack("starter", [Row("A", 5, 1), Row("A", 3, 1), Row("B", 9, 0)]);

        var pack = stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["starter"];
        Assert.Equal(["A"], pack.Keys);
        Assert.Equal((8, 1, "fly_A", DateTime.MinValue), (pack["A"].RewardValue, pack["A"].Repeat, pack["A"].FlyingItemAssetKey, pack["A"].LastTimeReceive));
    }

    /// <summary>
    /// A reward is due when the days since it was last received reach its Repeat. "never" still
    /// holds DateTime.MinValue and is due, "today" has 0 of 1 days, and "yesterday" has 1 of 2.
    /// </summary>
    [Fact]
    public void A_repeated_reward_is_available_once_its_days_have_passed_counted_in_whole_dates()
    {
        var rewards = stage.Get<FeatureRewardDataControllerData>();
        rewards.AddOwnerPack("daily", [Row("never", 1, 1), Row("today", 1, 1), Row("a_year_ago", 1, 1), Row("yesterday", 1, 2)]);
        var pack = stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["daily"];
        pack["today"].LastTimeReceive = DateTime.Now;
        // A date one year back falls on about the same day of the year as today, so a check that
        // compared day numbers and left out the year would wrongly hold this reward back.
        pack["a_year_ago"].LastTimeReceive = DateTime.Now.AddYears(-1);
        pack["yesterday"].LastTimeReceive = DateTime.Now.AddDays(-1);

        Assert.Equal(["never", "a_year_ago"], rewards.GetAvailableRepeatedReward().Select(pair => pair.RewardType));
        Assert.True(rewards.IsExistAvailableRepeatedReward());
    }

    [Fact]
    public void Sound_and_music_values_are_clamped_and_toggled_and_switches_invert()
    {
        var settings = stage.Get<FeatureUserSettingDataControllerData>();
        // The cases run in order on the same settings and build on each other. The first toggle
        // takes 0.4 to 0 and the second goes to 1, so switching sound back on gives full volume
        // and does not bring back 0.4.
        var cases = new (Action Change, float Expected)[]
        {
            (() => settings.SetSoundValue(1.5f), 1f),
            (() => settings.SetSoundValue(-0.2f), 0f),
            (() => settings.SetSoundValue(0.4f), 0.4f),
            (settings.SetSoundOnOff, 0f),
            (settings.SetSoundOnOff, 1f),
        };
        foreach (var (change, expected) in cases)
        {
            change();
            Assert.Equal(expected, settings.SoundValue);
        }
        // One toggle is enough to turn music off because a fresh record starts with it on; the
        // same holds for vibration and the flashlight below.
        settings.SetMusicOnOff();
        Assert.False(settings.IsMusicOn);
        settings.SetVibrationOnOff();
        Assert.False(settings.IsVibrationOn);
        settings.SetVibrationOnOff();
        Assert.True(settings.IsVibrationOn);
        settings.SetFlashLightOnOff();
        Assert.False(settings.IsFlashLightOn);
    }

    [Fact]
    public void The_ad_counts_add_up()
    {
        var ads = stage.Get<FeatureAdsControllerData>();
        ads.UpdateWatchedInterstitialAds();
        ads.UpdateWatchedInterstitialAds();
        ads.UpdateWatchedRewardedAds();

        // The total is the sum of both kinds, 2 + 1 = 3, so it has to follow whichever counter is
        // raised.
        Assert.Equal((2, 1, 3), (ads.WatchInterstitialAdsCount, ads.WatchRewardedAdsCount, ads.WatchedAdsCount));
    }
}
