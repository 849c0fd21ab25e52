namespace Engine.Timeline;

/// <summary>What a playing timeline does when its time reaches the duration.</summary>
public enum TimelineWrapMode
{
    /// <summary>Stays on the last frame and keeps playing.</summary>
    Hold,

    /// <summary>Starts over from time 0.</summary>
    Loop,

    /// <summary>Shows the last frame, rewinds to 0 and stops.</summary>
    None,
}
