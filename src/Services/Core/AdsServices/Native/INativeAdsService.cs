namespace Services.Core.AdsServices.Native;

/// <summary>Native ads rendered into a <see cref="NativeAdsView"/>; no network in this game implements it.</summary>
public interface INativeAdsService
{
    void ShowNativeAds(NativeAdsView nativeAdsView);

    void RenderNativeAd(string adsId);

    void HideNativeAds(string adsId);

    void DestroyNativeAds(string adsId);
}
