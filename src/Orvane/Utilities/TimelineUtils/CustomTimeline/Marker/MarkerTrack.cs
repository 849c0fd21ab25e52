using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Marker;

/// <summary>A track of marker clips, the targets of marker jumps; it binds nothing.</summary>
public sealed class MarkerTrack : Track;
