namespace Services.Core.AdsServices.Signals;

/// <summary>Base of every ad signal: the placement it concerns and, when known, the ad.</summary>
public abstract class BaseAdsSignal
{
    protected BaseAdsSignal(string placement, AdInfo? adInfo = null)
    {
        Placement = placement;
        AdInfo = adInfo;
    }

    public string Placement { get; }

    public AdInfo? AdInfo { get; }
}
