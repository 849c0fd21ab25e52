namespace Engine.Timeline;

/// <summary>Where a timeline playback stands.</summary>
public enum TimelineState
{
    Stopped,
    Playing,
    Paused,
}
