namespace Orvane.AssetLibrary;

/// <summary>A reference to a label of the asset store, as content stores it; the label text is its runtime key.</summary>
public sealed class AssetLabelReference(string labelString)
{
    /// <summary>The label.</summary>
    public string labelString { get; } = labelString ?? "";

    /// <summary>The key the asset store finds the label's assets by.</summary>
    public object RuntimeKey => labelString;

    /// <summary>True when the label is not empty.</summary>
    public bool RuntimeKeyIsValid() => labelString.Length > 0;

    public override string ToString() => labelString;
}
