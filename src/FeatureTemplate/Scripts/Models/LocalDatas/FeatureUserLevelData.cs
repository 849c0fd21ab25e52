using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;

namespace FeatureTemplate.Scripts.Models.LocalDatas;

/// <summary>The player's current level, each level's status and counts, and the unlocked features.</summary>
public sealed class FeatureUserLevelData : IFeatureLocalData
{
    /// <summary>The unlocked feature bits.</summary>
    public FeatureItemData.UnlockType UnlockedFeature = FeatureItemData.UnlockType.Default;

    /// <summary>The level the player plays next.</summary>
    public int CurrentLevel = 1;

    /// <summary>Every level looked up so far, by number.</summary>
    public Dictionary<int, FeatureLevelItemData> LevelToLevelData = [];

    /// <summary>The last level whose unlock reward was handed out; only stored and returned.</summary>
    public int LastUnlockRewardLevel;

    /// <inheritdoc />
    [JsonIgnore]
    public Type ControllerType => typeof(FeatureLevelDataControllerData);

    /// <inheritdoc />
    public void Init()
    {
    }

    /// <summary>Sets the status of the level's entry; a level without an entry is a missing-key error.</summary>
    public void SetLevelStatusByLevel(int level, FeatureLevelItemData.Status status) => LevelToLevelData[level].LevelStatus = status;
}
