namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when an addition would take a currency below zero.</summary>
public sealed class FeatureOnNotEnoughCurrencySignal(string id)
{
    /// <summary>The currency's identifier.</summary>
    public string Id = id;
}
