using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;

/// <summary>A track that drives a slider.</summary>
public sealed class SliderTrack : Track
{
    /// <summary>A UI slider.</summary>
    public override Type BindingType => typeof(Engine.UI.Slider);
}
