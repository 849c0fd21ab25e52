namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>Revenue earned by one ad impression, in currency units.</summary>
public class AdsRevenueEvent : IEvent
{
    /// <summary>Which revenue source reported it (one of the <see cref="AdRevenueConstants"/> source texts).</summary>
    public string AdsRevenueSourceId = "";
    public string AdNetwork = "";
    public string AdUnit = "";
    public string AdFormat = "";
    public string NetworkPlacement = "";
    public string Placement = "";
    public string Currency = "";
    public double Revenue;
}
