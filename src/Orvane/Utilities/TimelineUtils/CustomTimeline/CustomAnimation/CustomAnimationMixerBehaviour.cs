using Engine.Animation;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.CustomAnimation;

/// <summary>Starts the named animation of every active clip on the bound animation component, once per play of that animation.</summary>
public sealed class CustomAnimationMixerBehaviour : TrackMixer
{
    /// <summary>Seconds a cross-fade into a clip's animation takes.</summary>
    public const float CrossFadeSeconds = 0.5f;

    /// <summary>Starts the animations of the clips under the playhead that are not already playing.</summary>
    public override void ProcessFrame(in MixerFrame frame)
    {
        if (TrackBinding.As<AnimationPlayer>(frame.BoundObject) is not { } animation) return;
        for (var i = 0; i < InputCount; i++)
        {
            if (GetInputWeight(i) > 0) Start(animation, GetInput<CustomAnimationBehaviour>(i));
        }
    }

    private static void Start(AnimationPlayer animation, CustomAnimationBehaviour clip)
    {
        animation.enabled = true;
        var states = animation.states;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (state.Name != clip.animationName || state.Enabled) continue;
            state.Time = clip.startTime;
            state.WrapMode = clip.wrapMode;
            if (clip.crossFade) animation.CrossFade(state.Name, CrossFadeSeconds);
            else animation.Play(state.Name);
            state.Speed = clip.speed;
        }
    }
}
