using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Marker;

/// <summary>The behaviour of a marker clip, which does nothing: the clip is there to be found by name.</summary>
public sealed class MarkerBehaviour : ClipBehaviour;
