using Engine.Core;

namespace Services.Core.AdsServices.ImmersiveAds;

/// <summary>Marks where an immersive ad would be placed.</summary>
public class ImmersiveAdsView : Component
{
}
