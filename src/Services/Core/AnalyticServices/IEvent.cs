namespace Services.Core.AnalyticServices;

/// <summary>An analytics event record: its class name is the event name, its public fields and properties its parameters.</summary>
public interface IEvent;
