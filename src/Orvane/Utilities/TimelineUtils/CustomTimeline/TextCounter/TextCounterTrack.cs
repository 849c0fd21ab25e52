using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;

/// <summary>A track of whole-number counters that write into a world-space text label.</summary>
public sealed class TextCounterTrack : Track
{
    /// <summary>A text label.</summary>
    public override Type BindingType => typeof(ITextLabel);
}
