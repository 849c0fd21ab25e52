using Services.Core.AnalyticServices;

namespace FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Nemta;

/// <summary>A tutorial finished, as the ordering firm names it.</summary>
public sealed class GameTutorialCompletion : IEvent
{
    public bool Success;
    public string TutorialId = "";
}

/// <summary>A building unlocked, as the ordering firm names it.</summary>
public sealed class FeatureBuildingUnlock : IEvent
{
    public bool IsSuccess;
}
