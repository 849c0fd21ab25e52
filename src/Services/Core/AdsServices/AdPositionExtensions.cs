using Services.Sdk.MobileAds;

namespace Services.Core.AdsServices;

/// <summary>Maps banner positions to the mobile ads SDK's position codes.</summary>
public static class BannerAdsPositionExtensions
{
    /// <summary>The same code for a known position; <see cref="AdPosition.Bottom"/> for any other value.</summary>
    public static AdPosition ToAdMobAdPosition(this BannerAdsPosition position) =>
        position is >= BannerAdsPosition.Top and <= BannerAdsPosition.BottomRight ? (AdPosition)(int)position : AdPosition.Bottom;
}

/// <summary>Maps ad view anchors to the mobile ads SDK's position codes; the middle row is the centre.</summary>
public static class AdViewPositionExtensions
{
    public static AdPosition ToAdMobAdPosition(this AdViewPosition position) => position switch
    {
        AdViewPosition.TopLeft => AdPosition.TopLeft,
        AdViewPosition.TopCenter => AdPosition.Top,
        AdViewPosition.TopRight => AdPosition.TopRight,
        AdViewPosition.BottomLeft => AdPosition.BottomLeft,
        AdViewPosition.BottomCenter => AdPosition.Bottom,
        AdViewPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Center,
    };
}
