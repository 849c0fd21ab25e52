using Engine.Animation;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.CustomAnimation;

/// <summary>Which animation of the bound animation component its clip starts, and how; the track's mixer does the starting.</summary>
public sealed class CustomAnimationBehaviour : ClipBehaviour
{
    /// <summary>The name of the animation state to start.</summary>
    public string animationName = "";

    /// <summary>Seconds into the animation to start from.</summary>
    public float startTime;

    /// <summary>The wrap mode the state plays with.</summary>
    public AnimationWrapMode wrapMode;

    /// <summary>Cross-fades into the animation instead of cutting to it.</summary>
    public bool crossFade;

    /// <summary>The state's playback rate.</summary>
    public float speed = 1f;
}
