using Services.Core.AnalyticServices.Data;

namespace Services.Core.AnalyticServices;

/// <summary>The game's one door to analytics: events and the player's user properties, delivered to every tracker.</summary>
public interface IAnalyticServices
{
    /// <summary>The user-property store; changes travel with the next tracked event.</summary>
    UserProperties UserProperties { get; }

    /// <summary>Starts the service (once): events tracked so far are delivered, in order.</summary>
    void Start();

    /// <summary>Hands the event to every tracker, at once when started, otherwise when <see cref="Start"/> runs.</summary>
    void Track(IEvent trackedEvent);
}
