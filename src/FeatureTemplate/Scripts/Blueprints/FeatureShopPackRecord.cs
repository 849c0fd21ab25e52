using Orvane.Tabulon.BlueprintReader;
using Services.ServiceImplementation.IAPServices;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One purchase pack: the store product and the rewards it grants.</summary>
public sealed class FeatureShopPackRecord
{
    /// <summary>The store's product identifier.</summary>
    public string Id { get; set; } = "";

    /// <summary>The platforms the pack is sold on.</summary>
    public List<string> Platforms { get; set; } = [];

    /// <summary>How the product is owned.</summary>
    public ProductType ProductType { get; set; }

    /// <summary>Asset key of the pack's picture.</summary>
    public string ImageAddress { get; set; } = "";

    /// <summary>Display name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Display description.</summary>
    public string Description { get; set; } = "";

    /// <summary>The price shown when the store gives none.</summary>
    public string DefaultPrice { get; set; } = "";

    /// <summary>The pack's rewards, keyed by reward type.</summary>
    public BlueprintByRow<string, FeatureRewardBlueprintData> RewardIdToRewardDatas { get; set; } = new();
}
