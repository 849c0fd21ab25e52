namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One item: its texts, picture, category and whether it is a category's default.</summary>
public sealed class FeatureItemRecord
{
    /// <summary>The item's identifier.</summary>
    public string Id { get; set; } = "";

    /// <summary>Display name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Display description.</summary>
    public string Description { get; set; } = "";

    /// <summary>Asset key of the item's picture.</summary>
    public string ImageAddress { get; set; } = "";

    /// <summary>The item's category.</summary>
    public string Category { get; set; } = "";

    /// <summary>Default items start owned and are chosen first in their category.</summary>
    public bool IsDefaultItem { get; set; }
}
