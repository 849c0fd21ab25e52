using Engine.Timeline;
using Engine.UI;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

/// <summary>A track of counters that write into a UI text label.</summary>
public sealed class UITextCounterTrack : Track
{
    /// <summary>A UI text.</summary>
    public override Type BindingType => typeof(Text);
}
