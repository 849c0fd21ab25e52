namespace Engine.Assets;

/// <summary>How an asset operation ended: not yet (None), with a result (Succeeded) or with an error (Failed).</summary>
public enum AssetStatus
{
    None,
    Succeeded,
    Failed,
}
