/*
 * Exercises the level controller against a stage built on a temporary folder, from playing and
 * finishing levels to reward lookup and feature unlocking. xUnit creates a new instance for each
 * test, so progress and inventory never carry over. The constructor fills the tables, loads the
 * user data and announces the tables before it fetches the controller, then turns the three level
 * signals into journal lines. Tests drive the controller directly and compare its state, the
 * journal and the stored preferences.
 */
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Signals;

namespace FeatureTemplate.Tests.Models;

public sealed class LevelControllerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("feature-level-").FullName;
    private readonly FeatureDataStage stage;
    private readonly FeatureLevelDataControllerData levels;

    public LevelControllerTests()
    {
        stage = new FeatureDataStage(folder);
        stage.FillStandardTables();
        stage.LoadUserData();
        stage.TablesLoaded();
        levels = stage.Get<FeatureLevelDataControllerData>();
        // The last part records only whether a value map came with the signal, so "values False"
        // in the expected lines means that CurrentIdToValue was null.
        stage.Signals.Subscribe<FeatureLevelEndedSignal>(s => stage.Journal.Add($"ended {s.Level} win {s.IsWin} time {s.Time} values {s.CurrentIdToValue is not null}"));
        stage.Signals.Subscribe<FeatureLevelSkippedSignal>(s => stage.Journal.Add($"skipped {s.Level} time {s.Time}"));
        stage.Signals.Subscribe<FeatureLevelStartedSignal>(s => stage.Journal.Add($"started {s.Level}"));
    }

    public void Dispose()
    {
        // The stage was built on this folder, so it is disposed before the folder is deleted.
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Passing level 3 moves CurrentLevel to 4 but MaxLevel only to 3. Replaying 3 and skipping
    /// twice then leads from 3 through 4 to 5, and each signal names the level being left, not the
    /// one moved to.
    /// </summary>
    [Fact]
    public void Passing_losing_and_skipping_announce_the_level_before_moving_on_and_save()
    {
        Assert.Equal((0, 0), (levels.MaxLevel, levels.TotalLevelSurpassed));
        levels.SelectLevel(3);
        levels.PlayCurrentLevel();
        levels.LoseCurrentLevel(12);
        levels.PassCurrentLevel(30);
        Assert.Equal(4, levels.CurrentLevel);
        Assert.Equal(3, levels.MaxLevel);
        levels.SelectLevel(3);
        levels.SkipCurrentLevel(5);
        levels.SkipCurrentLevel(6);

        Assert.Equal(["started 3", "ended 3 win False time 12 values False", "ended 3 win True time 30 values False", "skipped 3 time 5", "skipped 4 time 6"],
            stage.Journal.Lines);
        // Skipping level 3 after it was passed keeps it Passed, while level 4, never passed,
        // becomes Skipped. A skip must not downgrade a win.
        Assert.Equal(FeatureLevelItemData.Status.Passed, levels.GetLevelData(3).LevelStatus);
        Assert.Equal(FeatureLevelItemData.Status.Skipped, levels.GetLevelData(4).LevelStatus);
        Assert.Equal((1, 1, 4), (levels.TotalWin, levels.TotalLose, levels.TotalLevelSurpassed));
        // The test never calls SaveAll, so the 5 found here was written by the controller's own
        // calls.
        Assert.Contains("\"CurrentLevel\":5", stage.Preferences.GetString("LD-FeatureUserLevelData"));
    }

    /// <summary>
    /// The figures fit rewards at levels 5 and 10: level 7 gives (7 - 5) / (10 - 5) = 0.4 and level
    /// 3 gives 3 / 5 = 0.6. A rewarded level counts as full, not as the start of the next stretch,
    /// and level 11, with no reward ahead, gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 0.4f)]
    [InlineData(5, 1f)]
    [InlineData(3, 0.6f)]
    [InlineData(11, 0f)]
    public void Reward_progress_runs_from_the_last_rewarded_level_to_the_next(int level, float progress) =>
        Assert.Equal(progress, levels.GetRewardProgress(level), 5);

    [Fact]
    public void The_reward_id_is_the_first_reward_item_not_owned_yet()
    {
        Assert.Equal("hat_blue", levels.GetRewardId(2));
        Assert.Equal("shoe_old", levels.GetRewardId(7));
        Assert.Equal(new Dictionary<string, int> { ["Coin"] = 20 }, levels.GetAltReward(5));
        Assert.Null(levels.GetRewardId(11));
        Assert.Null(levels.GetAltReward(11));
        // Once both items are owned, the search from level 10 has nothing left to offer and
        // returns null instead of an owned item.
        stage.Get<FeatureInventoryDataControllerData>().GetItemData("shoe_old").CurrentStatus = FeatureItemData.Status.Owned;
        stage.Get<FeatureInventoryDataControllerData>().GetItemData("hat_red").CurrentStatus = FeatureItemData.Status.Owned;
        Assert.Null(levels.GetRewardId(10));
    }

    [Fact]
    public void A_gap_in_the_level_table_fails_the_reward_search_at_the_missing_level()
    {
        // Level 3 is left out between 2 and 4. The search from level 1 walks up one level at a
        // time, so it meets the gap before it can reach hat_red at level 4, and throws instead of
        // stepping over it.
        stage.Fill<FeatureLevelBlueprint>("Level,ObjectTemplateName,Description,Rewards,AltReward\n1,L1,,,\n2,L2,,,\n4,L4,,hat_red,\n");

        var error = Assert.Throws<InvalidDataException>(() => levels.GetLevelUnlockReward(1));
        Assert.Equal("Blueprint FeatureLevelBlueprint doesn't contain Id 3", error.Message);
    }

    [Fact]
    public void Features_unlock_by_bits()
    {
        Assert.False(levels.IsFeatureUnlocked(FeatureItemData.UnlockType.DailyReward));
        levels.UnlockFeature(FeatureItemData.UnlockType.DailyReward);
        // Only DailyReward has been unlocked, yet the combined question is answered with true: one
        // shared bit is enough, not all of them.
        Assert.True(levels.IsFeatureUnlocked(FeatureItemData.UnlockType.DailyReward | FeatureItemData.UnlockType.Shard));
        Assert.False(levels.IsFeatureUnlocked(FeatureItemData.UnlockType.Shard));
    }
}
