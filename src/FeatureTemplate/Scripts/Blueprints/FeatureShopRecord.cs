using FeatureTemplate.Scripts.Models.Elements;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The price of one item.</summary>
public sealed class FeatureShopRecord
{
    /// <summary>The item's identifier.</summary>
    public string Id { get; set; } = "";

    /// <summary>How the item is unlocked.</summary>
    public FeatureItemData.UnlockType UnlockType { get; set; }

    /// <summary>The currency to pay with.</summary>
    public string CurrencyID { get; set; } = "";

    /// <summary>The price.</summary>
    public int Price { get; set; }
}
