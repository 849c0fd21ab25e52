namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when advertising has been removed for the player.</summary>
public sealed class FeatureOnRemoveAdsSucceedSignal;
