namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One currency: its name, icon, cap and the template of one flying coin.</summary>
public sealed class FeatureCurrencyRecord
{
    /// <summary>The currency's identifier.</summary>
    public string Id { get; set; } = "";

    /// <summary>Display name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Asset key of the currency's icon.</summary>
    public string IconAssetKey { get; set; } = "";

    /// <summary>The cap of the currency's value.</summary>
    public int Max { get; set; }

    /// <summary>Name of the object template of one flying coin.</summary>
    public string FlyingObject { get; set; } = "";
}
