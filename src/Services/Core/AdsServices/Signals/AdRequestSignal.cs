namespace Services.Core.AdsServices.Signals;

/// <summary>The preloading service asked an adapter to load an ad.</summary>
public sealed class AdRequestSignal(string placement, AdInfo? adInfo) : BaseAdsSignal(placement, adInfo);
