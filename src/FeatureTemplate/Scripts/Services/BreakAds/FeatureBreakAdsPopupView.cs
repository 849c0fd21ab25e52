using FeatureTemplate.Scripts.MVP;

namespace FeatureTemplate.Scripts.Services.BreakAds;

/// <summary>The break-ads notice shown just before an interstitial.</summary>
public sealed class FeatureBreakAdsPopupView : FeatureBasePopupViewTemplate;
