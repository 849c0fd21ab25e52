namespace Services.Core.AnalyticServices;

/// <summary>A tracker's own handling of one event class, run instead of the ordinary naming and sending.</summary>
public delegate void EventDelegate(IEvent trackedEvent, Dictionary<string, object>? data);
