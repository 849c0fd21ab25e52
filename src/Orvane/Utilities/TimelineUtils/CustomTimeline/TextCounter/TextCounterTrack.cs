using Engine.Timeline;
using Engine.UI;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;

/// <summary>A track of whole-number counters that write into a text label.</summary>
public sealed class TextCounterTrack : Track
{
    /// <summary>A UI text.</summary>
    public override Type BindingType => typeof(Text);
}
