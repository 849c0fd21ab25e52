using Services.ServiceImplementation.Configs.Common;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>
/// Base of one ad network's settings: the unit to use for a placement instead of the network's default unit of that
/// format. The maps are held only when they are stored maps (<see cref="Dictionary_AdPlacement_AdId"/>); any other is taken as none.
/// </summary>
public abstract class AdNetworkSettings
{
    public abstract IDictionary<AdPlacement, AdId>? CustomBannerAdIds { get; set; }

    public abstract IDictionary<AdPlacement, AdId>? CustomInterstitialAdIds { get; set; }

    public abstract IDictionary<AdPlacement, AdId>? CustomRewardedAdIds { get; set; }

    /// <summary>The map when it is a stored map, else none.</summary>
    protected static Dictionary_AdPlacement_AdId? Stored(IDictionary<AdPlacement, AdId>? map) => map as Dictionary_AdPlacement_AdId;
}
