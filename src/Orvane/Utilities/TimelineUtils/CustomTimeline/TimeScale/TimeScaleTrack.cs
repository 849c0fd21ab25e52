using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeScale;

/// <summary>A track that changes the game's global time scale; it binds nothing.</summary>
public sealed class TimeScaleTrack : Track;
