using Engine.Core;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

/// <summary>A track of event clips that call methods of components on the bound scene object.</summary>
public sealed class TimelineEventTrack : Track
{
    /// <summary>A scene object.</summary>
    public override Type BindingType => typeof(GameObject);
}
