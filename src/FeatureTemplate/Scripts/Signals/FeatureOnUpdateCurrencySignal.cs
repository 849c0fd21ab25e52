namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when a currency changes.</summary>
public sealed class FeatureOnUpdateCurrencySignal(string id, int amount, int finalValue, string source)
{
    /// <summary>The currency's identifier.</summary>
    public string Id = id;

    /// <summary>The change actually applied: new value minus old value, after the cap.</summary>
    public int Amount = amount;

    /// <summary>The new value.</summary>
    public int FinalValue = finalValue;

    /// <summary>Why the currency changed; empty when a value was set directly.</summary>
    public string Source = source;
}
