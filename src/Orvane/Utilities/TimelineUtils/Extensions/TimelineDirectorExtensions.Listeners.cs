using Engine.Loop;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

public static partial class TimelineDirectorExtensions
{
    // Players that ever had a listener, with the callbacks due at their next stop; kept for the life of their engine.
    private static readonly RuntimeLocal<Dictionary<TimelinePlayer, List<Action?>>> onCompleteCallback = new(static () => []);

    /// <summary>Runs <paramref name="callback"/> once, the next time the player stops; an empty callback is skipped.</summary>
    public static void AddOnceCompleteListener(this TimelinePlayer director, Action? callback)
    {
        var listeners = onCompleteCallback.Value!;
        if (listeners.TryGetValue(director, out var callbacks))
        {
            callbacks.Add(callback);
            return;
        }
        listeners[director] = [callback];
        director.stopped += OnDirectorStopped;
    }

    private static void OnDirectorStopped(TimelinePlayer director)
    {
        if (onCompleteCallback.ValueOrNull is not { } listeners || !listeners.TryGetValue(director, out var callbacks) || callbacks.Count == 0) return;
        // Listeners added while these run are due at the next stop.
        var due = callbacks.ToArray();
        callbacks.Clear();
        foreach (var callback in due) callback?.Invoke();
    }
}
