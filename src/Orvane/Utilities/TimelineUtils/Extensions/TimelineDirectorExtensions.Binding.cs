using Engine.Diagnostics;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

public static partial class TimelineDirectorExtensions
{
    /// <summary>Binds <paramref name="objectToBind"/> to the binding slot at <paramref name="trackIndex"/>.</summary>
    public static void Bind(this TimelinePlayer director, int trackIndex, object? objectToBind)
    {
        if (director.timeline is not { } timeline)
        {
            Debug.LogError(string.Format("Can't load timeline {0}", director));
            return;
        }
        BindAt(director, timeline.GetBindingSlots(), trackIndex, objectToBind);
    }

    /// <summary>Binds <paramref name="objectToBind"/> to the first binding slot named <paramref name="trackName"/>.</summary>
    public static void Bind(this TimelinePlayer director, string trackName, object? objectToBind)
    {
        foreach (var slot in RequireTimeline(director, nameof(Bind)).GetBindingSlots())
        {
            if (slot.Name != trackName) continue;
            director.SetBinding(slot.Track, objectToBind);
            return;
        }
        Debug.LogError("Track " + trackName + " not found..");
    }

    /// <summary>Binds each slot whose name is in <paramref name="trackNameToBindingObject"/> to the mapped object; other slots stay as they are.</summary>
    public static void Bind(this TimelinePlayer director, IReadOnlyDictionary<string, object> trackNameToBindingObject)
    {
        foreach (var slot in RequireTimeline(director, nameof(Bind)).GetBindingSlots())
        {
            if (trackNameToBindingObject.TryGetValue(slot.Name, out var objectToBind)) director.SetBinding(slot.Track, objectToBind);
        }
    }

    /// <summary>Binds the i-th of <paramref name="objectsToBind"/> to the slot at the i-th of <paramref name="trackIndices"/>; binds nothing when the lists differ in length.</summary>
    public static void Bind(this TimelinePlayer director, IReadOnlyList<int>? trackIndices, IReadOnlyList<object>? objectsToBind)
    {
        if (trackIndices is null || objectsToBind is null || trackIndices.Count != objectsToBind.Count)
        {
            Debug.LogError("Input data error, can't bind..");
            return;
        }
        var slots = RequireTimeline(director, nameof(Bind)).GetBindingSlots();
        for (var i = 0; i < trackIndices.Count; i++) BindAt(director, slots, trackIndices[i], objectsToBind[i]);
    }

    private static void BindAt(TimelinePlayer director, IReadOnlyList<BindingSlot> slots, int trackIndex, object? objectToBind)
    {
        if (trackIndex < slots.Count) director.SetBinding(slots[trackIndex].Track, objectToBind);
        else Debug.Log(string.Format("Can't get output track at {0} since there are only {1} tracks", trackIndex, slots.Count));
    }
}
