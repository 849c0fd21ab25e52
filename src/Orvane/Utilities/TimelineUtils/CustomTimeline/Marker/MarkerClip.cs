namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Marker;

/// <summary>A named point to jump to; its display name is the marker's name.</summary>
public sealed class MarkerClip : TemplateClip<MarkerBehaviour>;
