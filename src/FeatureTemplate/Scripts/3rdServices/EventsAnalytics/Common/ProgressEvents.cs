/*
 * Data carriers for progress steps; success is false until set, and only the tutorial has an id.
 */
using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Common;

// Tutorial and building progress.

public sealed class TutorialCompletionEvent : IEvent
{
    public bool success;
    public string tutorialId = "";
}

public sealed class BuildingUnlockEvent : IEvent
{
    public bool success;
}
