using Services.Core.AnalyticServices;

namespace Services.ServiceImplementation.AdsServices.PreloadService;

/// <summary>How long a preload took: the adapter's class name, the placement ("" for app-open ads) and the milliseconds.</summary>
public abstract class PreLoadEvent(string placement, long timeMilis, string mediation) : IEvent
{
    public string Mediation { get; } = mediation;

    public string Placement { get; } = placement;

    public long TimeMilis { get; } = timeMilis;
}

/// <summary>An interstitial load finished.</summary>
public sealed class PreLoadInter(string placement, long timeMilis, string mediation) : PreLoadEvent(placement, timeMilis, mediation);

/// <summary>A rewarded load finished.</summary>
public sealed class PreLoadReward(string placement, long timeMilis, string mediation) : PreLoadEvent(placement, timeMilis, mediation);

/// <summary>An app-open ad became ready.</summary>
public sealed class PreLoadAOA(string placement, long timeMilis, string mediation) : PreLoadEvent(placement, timeMilis, mediation);
