using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

public static partial class TimelineDirectorExtensions
{
    // Players that ever had a listener, with the callbacks due at their next stop; kept for the life of the process.
    private static readonly Dictionary<TimelinePlayer, List<Action?>> onCompleteCallback = [];

    /// <summary>Runs <paramref name="callback"/> once, the next time the player stops; an empty callback is skipped.</summary>
    public static void AddOnceCompleteListener(this TimelinePlayer director, Action? callback)
    {
        if (onCompleteCallback.TryGetValue(director, out var callbacks))
        {
            callbacks.Add(callback);
            return;
        }
        onCompleteCallback[director] = [callback];
        director.stopped += OnDirectorStopped;
    }

    private static void OnDirectorStopped(TimelinePlayer director)
    {
        if (!onCompleteCallback.TryGetValue(director, out var callbacks) || callbacks.Count == 0) return;
        // Listeners added while these run are due at the next stop.
        var due = callbacks.ToArray();
        callbacks.Clear();
        foreach (var callback in due) callback?.Invoke();
    }
}
