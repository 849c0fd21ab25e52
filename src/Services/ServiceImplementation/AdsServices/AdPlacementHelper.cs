using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices;

/// <summary>Resolves a placement name to an ad unit id.</summary>
public static class AdPlacementHelper
{
    /// <summary>
    /// The default placement takes <paramref name="defaultId"/>; any other placement only its own entry of
    /// <paramref name="customIds"/>, never the default. True when the id found is not empty.
    /// </summary>
    public static bool TryGetPlacementId(string place, AdId? defaultId, IDictionary<AdPlacement, AdId>? customIds, out string id)
    {
        var placement = AdPlacement.PlacementWithName(place);
        id = placement == AdPlacement.Default ? defaultId?.Id ?? "" : FindIdForPlacement(customIds, placement);
        return id.Length > 0;
    }

    /// <summary>The placement's unit id in the map, or "" when there is no map, no entry or an empty one.</summary>
    public static string FindIdForPlacement(IDictionary<AdPlacement, AdId>? map, AdPlacement placement) =>
        map is not null && map.TryGetValue(placement, out var adId) && adId is not null && adId.Id.Length > 0 ? adId.Id : "";
}
