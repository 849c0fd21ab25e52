using System.Text.Json.Serialization;

namespace FeatureTemplate.Scripts.Models.Elements;

/// <summary>One level of the player's level record: its status and counts.</summary>
[method: JsonConstructor]
public sealed class FeatureLevelItemData(int level, FeatureLevelItemData.Status levelStatus, int loseCount, int winCount, int starCount)
{
    /// <summary>How far the player got with a level; stored as its number.</summary>
    public enum Status
    {
        Locked = 0,
        Passed = 1,
        Skipped = 2,
    }

    /// <summary>The level's number.</summary>
    public int Level = level;

    /// <summary>The level's status.</summary>
    public Status LevelStatus = levelStatus;

    /// <summary>Stars earned.</summary>
    public int StarCount = starCount;

    /// <summary>Times lost.</summary>
    public int LoseCount = loseCount;

    /// <summary>Times won.</summary>
    public int WinCount = winCount;
}
