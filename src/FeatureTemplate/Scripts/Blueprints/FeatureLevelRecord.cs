namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One feature level: its template and the rewards for reaching it.</summary>
public sealed class FeatureLevelRecord
{
    /// <summary>The level's number.</summary>
    public int Level { get; set; }

    /// <summary>Name of the level's object template.</summary>
    public string ObjectTemplateName { get; set; } = "";

    /// <summary>Display description.</summary>
    public string Description { get; set; } = "";

    /// <summary>Item identifiers given for reaching the level; empty for a level without an unlock reward.</summary>
    public List<string> Rewards { get; set; } = [];

    /// <summary>The level's alternative reward: amounts by currency or item identifier.</summary>
    public Dictionary<string, int> AltReward { get; set; } = [];
}
