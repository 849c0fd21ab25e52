using Engine.Animation;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.CustomAnimation;

/// <summary>A track that starts named animations on the bound animation component.</summary>
public sealed class CustomAnimationTrack : Track
{
    /// <summary>The animation component.</summary>
    public override Type BindingType => typeof(AnimationPlayer);

    /// <summary>A mixer that starts the clips' animations.</summary>
    public override TrackMixer CreateMixer(TimelineGraph graph) => new CustomAnimationMixerBehaviour();
}
