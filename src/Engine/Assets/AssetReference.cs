namespace Engine.Assets;

/// <summary>A reference to a catalog asset by its GUID text, as content stores it; the GUID is its runtime key.</summary>
public class AssetReference
{
    /// <summary>A reference to the asset with this GUID text (<see cref="AssetLocation.Guid"/>).</summary>
    public AssetReference(string guid) => AssetGuid = guid ?? "";

    /// <summary>The GUID text the reference was made from.</summary>
    public string AssetGuid { get; }

    /// <summary>The key the asset store loads this reference by.</summary>
    public object RuntimeKey => AssetGuid;

    /// <summary>True when the runtime key is a GUID text; it may still name no asset.</summary>
    public bool RuntimeKeyIsValid() => Guid.TryParse(AssetGuid, out _);

    public override string ToString() => $"[{AssetGuid}]";
}
