using Engine.Tasks;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.UserData;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>
/// Owns the player's level record: the current level, each level's status and counts, the unlocked features, and the
/// figures derived from the feature level table's unlock rewards.
/// </summary>
public sealed class FeatureLevelDataControllerData(
    FeatureLevelBlueprint featureLevelBlueprint,
    FeatureUserLevelData featureUserLevelData,
    FeatureInventoryDataControllerData featureInventoryDataControllerData,
    ISignalBus signalBus,
    IHandleUserDataServices handleUserDataServices) : IFeatureControllerData
{
    private readonly FeatureUserLevelData featureUserLevelData = featureUserLevelData;

    /// <summary>The unlocked feature bits.</summary>
    public FeatureItemData.UnlockType UnlockedFeature => featureUserLevelData.UnlockedFeature;

    /// <summary>The last level whose unlock reward was handed out.</summary>
    public int LastUnlockRewardLevel
    {
        get => featureUserLevelData.LastUnlockRewardLevel;
        set => featureUserLevelData.LastUnlockRewardLevel = value;
    }

    /// <summary>The number of the level the player plays next.</summary>
    public int CurrentLevel => GetCurrentLevelData().Level;

    /// <summary>Wins over every level.</summary>
    public int TotalWin => featureUserLevelData.LevelToLevelData.Values.Sum(level => level.WinCount);

    /// <summary>Losses over every level.</summary>
    public int TotalLose => featureUserLevelData.LevelToLevelData.Values.Sum(level => level.LoseCount);

    /// <summary>The highest passed level; 0 when none is.</summary>
    public int MaxLevel => HighestWhere(level => level.LevelStatus == FeatureLevelItemData.Status.Passed);

    /// <summary>The highest passed or skipped level; 0 when none is.</summary>
    public int TotalLevelSurpassed => HighestWhere(level => level.LevelStatus != FeatureLevelItemData.Status.Locked);

    /// <summary>Whether any of the bits is unlocked.</summary>
    public bool IsFeatureUnlocked(FeatureItemData.UnlockType bits) => (featureUserLevelData.UnlockedFeature & bits) != 0;

    /// <summary>Unlocks the bits.</summary>
    public void UnlockFeature(FeatureItemData.UnlockType bits) => featureUserLevelData.UnlockedFeature |= bits;

    /// <summary>The level's entry, made locked with no counts when missing.</summary>
    public FeatureLevelItemData GetLevelData(int level)
    {
        var levels = featureUserLevelData.LevelToLevelData;
        if (!levels.TryGetValue(level, out var entry)) levels[level] = entry = new FeatureLevelItemData(level, FeatureLevelItemData.Status.Locked, 0, 0, 0);
        return entry;
    }

    /// <summary>The current level's entry.</summary>
    public FeatureLevelItemData GetCurrentLevelData() => GetLevelData(featureUserLevelData.CurrentLevel);

    /// <summary>One entry per row of the level table, in table order.</summary>
    public List<FeatureLevelItemData> GetAllLevels() => featureLevelBlueprint.Values.Select(row => GetLevelData(row.Level)).ToList();

    /// <summary>
    /// Whether the level is the one after the furthest progress: the position of the last skipped entry among the
    /// entries (from 0, -1 without one) or the highest passed level, whichever is larger.
    /// </summary>
    public bool CheckLevelIsUnlockedStatus(int level)
    {
        var lastSkipped = featureUserLevelData.LevelToLevelData.Values
            .Select((entry, position) => (entry, position))
            .LastOrDefault(pair => pair.entry.LevelStatus == FeatureLevelItemData.Status.Skipped, (null!, -1)).position;
        if (lastSkipped < 0 && MaxLevel == 0) return level == 1;
        return level == Math.Max(lastSkipped, MaxLevel) + 1;
    }

    /// <summary>Announces the start of the current level.</summary>
    public void PlayCurrentLevel() => signalBus.Fire(new FeatureLevelStartedSignal(CurrentLevel));

    /// <summary>Makes the level current and saves.</summary>
    public void SelectLevel(int level)
    {
        featureUserLevelData.CurrentLevel = level;
        SaveAll();
    }

    /// <summary>Announces the loss of the current level, counts it and saves.</summary>
    public void LoseCurrentLevel(int time)
    {
        var current = GetCurrentLevelData();
        signalBus.Fire(new FeatureLevelEndedSignal { Level = current.Level, IsWin = false, Time = time });
        current.LoseCount++;
        SaveAll();
    }

    /// <summary>Counts a win of the current level, marks it passed, announces it, moves to the next level and saves.</summary>
    public void PassCurrentLevel(int time)
    {
        var current = GetCurrentLevelData();
        current.WinCount++;
        current.LevelStatus = FeatureLevelItemData.Status.Passed;
        signalBus.Fire(new FeatureLevelEndedSignal { Level = current.Level, IsWin = true, Time = time });
        featureUserLevelData.CurrentLevel++;
        SaveAll();
    }

    /// <summary>Marks a locked current level skipped, announces it, moves to the next level and saves.</summary>
    public void SkipCurrentLevel(int time)
    {
        var current = GetCurrentLevelData();
        if (current.LevelStatus == FeatureLevelItemData.Status.Locked) current.LevelStatus = FeatureLevelItemData.Status.Skipped;
        signalBus.Fire(new FeatureLevelSkippedSignal { Level = current.Level, Time = time });
        featureUserLevelData.CurrentLevel++;
        SaveAll();
    }

    /// <summary>The first level from <paramref name="level"/> up with unlock rewards; -1 past the table's last row.</summary>
    public int GetLevelUnlockReward(int level)
    {
        for (var next = level; next <= featureLevelBlueprint.Count; next++)
            if (featureLevelBlueprint.GetDataById(next).Rewards.Count > 0) return next;
        return -1;
    }

    /// <summary>The last level below <paramref name="level"/> with unlock rewards; 0 when there is none.</summary>
    public int GetLastLevelUnlockReward(int level)
    {
        for (var previous = level - 1; previous >= 1; previous--)
            if (featureLevelBlueprint.GetDataById(previous).Rewards.Count > 0) return previous;
        return 0;
    }

    /// <summary>How far the level is between the last and the next rewarded level, 0 to 1; 0 when no reward lies ahead.</summary>
    public float GetRewardProgress(int level)
    {
        var next = GetLevelUnlockReward(level);
        if (next < 0) return 0f;
        var last = GetLastLevelUnlockReward(level);
        return (float)(level - last) / (next - last);
    }

    /// <summary>The first reward item of the next rewarded level that the player does not own yet, or none.</summary>
    public string? GetRewardId(int level)
    {
        var next = GetLevelUnlockReward(level);
        if (next < 0) return null;
        return featureLevelBlueprint.GetDataById(next).Rewards
            .FirstOrDefault(id => featureInventoryDataControllerData.GetItemData(id).CurrentStatus != FeatureItemData.Status.Owned);
    }

    /// <summary>The alternative reward of the next rewarded level, or none.</summary>
    public Dictionary<string, int>? GetAltReward(int level)
    {
        var next = GetLevelUnlockReward(level);
        return next < 0 ? null : featureLevelBlueprint.GetDataById(next).AltReward;
    }

    private int HighestWhere(Func<FeatureLevelItemData, bool> condition) =>
        featureUserLevelData.LevelToLevelData.Values.Where(condition).Select(level => level.Level).DefaultIfEmpty(0).Max();

    private void SaveAll() => handleUserDataServices.SaveAll().Forget();
}
