namespace FeatureTemplate.Scripts.Signals;

/// <summary>Fired when a banner is shown (true) or hidden (false).</summary>
public sealed class FeatureOnUpdateBannerStateSignal
{
    /// <summary>True while a banner shows.</summary>
    public bool IsActive;
}
