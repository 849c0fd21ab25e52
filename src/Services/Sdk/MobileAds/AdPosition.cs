namespace Services.Sdk.MobileAds;

/// <summary>The mobile ads SDK's named positions of a banner view.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
