using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Data;

namespace Services.Tests;

/// <summary>An analytics service that keeps every tracked event, in order.</summary>
public sealed class RecordingAnalytics : IAnalyticServices
{
    public RecordingAnalytics() => UserProperties = new UserProperties(this);

    public UserProperties UserProperties { get; }

    public List<IEvent> Tracked { get; } = [];

    public void Start()
    {
    }

    public void Track(IEvent trackedEvent) => Tracked.Add(trackedEvent);
}
