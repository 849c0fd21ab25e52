namespace Services.Core.AdsServices.Signals;

/// <summary>A medium rectangle has loaded.</summary>
public sealed class MRecAdLoadedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A medium rectangle failed to load.</summary>
public sealed class MRecAdLoadFailedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A medium rectangle is displayed.</summary>
public sealed class MRecAdDisplayedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);

/// <summary>A medium rectangle was dismissed.</summary>
public sealed class MRecAdDismissedSignal(string placement) : BaseAdsSignal(placement);

/// <summary>A medium rectangle was clicked.</summary>
public sealed class MRecAdClickedSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
