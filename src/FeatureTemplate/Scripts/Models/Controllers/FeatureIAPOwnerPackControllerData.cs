using FeatureTemplate.Scripts.Models.LocalDatas;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>Keeps the set of purchase packs the player owns.</summary>
public sealed class FeatureIAPOwnerPackControllerData(FeatureIAPOwnerPackData featureIAPOwnerPackData) : IFeatureControllerData
{
    private readonly FeatureIAPOwnerPackData featureIAPOwnerPackData = featureIAPOwnerPackData;

    /// <summary>Records the pack as owned, once.</summary>
    public void AddPack(string packId)
    {
        if (!IsOwnerPack(packId)) featureIAPOwnerPackData.OwnedPacks.Add(packId);
    }

    /// <summary>Whether the player owns the pack (exact comparison).</summary>
    public bool IsOwnerPack(string packId) => featureIAPOwnerPackData.OwnedPacks.Contains(packId, StringComparer.Ordinal);
}
