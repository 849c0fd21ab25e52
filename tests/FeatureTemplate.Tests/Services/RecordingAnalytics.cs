using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Data;

namespace FeatureTemplate.Tests.Services;

/// <summary>An analytics service that keeps every tracked event, in order.</summary>
public sealed class RecordingAnalytics : IAnalyticServices
{
    public List<IEvent> Tracked { get; } = [];

    public UserProperties UserProperties => throw new NotSupportedException("No test reads user properties.");

    public void Start()
    {
    }

    public void Track(IEvent trackedEvent) => Tracked.Add(trackedEvent);
}
