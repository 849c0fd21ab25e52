using Engine.Core;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>Reads the object bound to a track.</summary>
internal static class TrackBinding
{
    /// <summary>The bound object as a <typeparamref name="T"/>; null when it is missing, destroyed or of another kind.</summary>
    public static T? As<T>(object? bound) where T : class =>
        bound is T target && (target is not EngineObject engineObject || engineObject) ? target : null;
}
