namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>An event whose name and parameters are chosen at run time; trackers send both exactly as they are.</summary>
public class CustomEvent : IEvent
{
    public string EventName = "";
    public Dictionary<string, object?>? EventProperties;
}
