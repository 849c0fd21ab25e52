namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;

/// <summary>A clip of a slider track.</summary>
public sealed class SliderClip : TemplateClip<SliderBehaviour>;
