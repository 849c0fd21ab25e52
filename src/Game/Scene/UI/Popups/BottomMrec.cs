using Engine.Device;
using FeatureTemplate.Scripts.Services.Ads;
using Services.Core.AdsServices;

namespace Game.Scene.UI.Popups;

/// <summary>The medium rectangle ad the settings and confirm-back popups ask for at the bottom centre while they are open.</summary>
public static class BottomMrec
{
    /// <summary>The ad's placement.</summary>
    public const string Placement = "bottom_mrec";

    private static readonly AdScreenPosition Offset = new(0f, 70f);

    /// <summary>Asks <paramref name="ads"/> for a collapsible banner or the medium rectangle for <typeparamref name="TScreen"/>, keeping the mediation banner.</summary>
    public static void Ask<TScreen>(FeatureAdsServices ads, Screen screen) =>
        ads.CheckToShowCollapseOrMRect<TScreen>(Placement, AdScreenPosition.BottomCenter(screen.SafeArea), Offset, hideMediationBanner: false);
}
