namespace Engine.Timeline;

/// <summary>What a clip supports beyond plain playback.</summary>
[Flags]
public enum ClipCaps
{
    None = 0,

    /// <summary>Where the clip overlaps a neighbour on its track, its weight ramps linearly across the overlap.</summary>
    Blending = 1,
}
