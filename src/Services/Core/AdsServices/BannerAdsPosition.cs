namespace Services.Core.AdsServices;

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerAdsPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}
