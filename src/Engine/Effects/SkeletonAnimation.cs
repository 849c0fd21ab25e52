using Engine.Core;
using Engine.Loop;

namespace Engine.Effects;

/// <summary>
/// A skeletal-animation stand-in: child objects are the bones, child sprite renderers the slots. A skin dresses slots
/// with sprite variants; an animation on track 0 moves bones by timelines from their setup pose, once or looping, on
/// scaled frame time. Unknown skin or animation names throw, naming what the skeleton has.
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    private SkeletonData? _data;
    private SkeletonRig? _rig;
    private SkeletonClip? _clip;
    private int[] _boneOfTimeline = [];
    private bool _completed;

    /// <summary>The skeleton's slots, skins and animations; setting it forgets the current skin and animation.</summary>
    public SkeletonData? skeletonData
    {
        get => _data;
        set
        {
            if (ReferenceEquals(_data, value)) return;
            _data = value;
            _rig = null;
            _clip = null;
            skinName = null;
        }
    }

    /// <summary>The skin last set, or null.</summary>
    public string? skinName { get; private set; }

    /// <summary>The animation playing on track 0, or null.</summary>
    public string? animationName => _clip?.name;

    /// <summary>True when the animation on track 0 loops.</summary>
    public bool loop { get; private set; }

    /// <summary>Seconds since the animation on track 0 was set.</summary>
    public float trackTime { get; private set; }

    /// <summary>Speed of the animations (1 by default).</summary>
    public float timeScale { get; set; } = 1f;

    /// <summary>Raised with the animation's name each time it completes: at every loop, or once at its end.</summary>
    public event Action<string>? complete;

    /// <summary>True when the data has a skin with this name.</summary>
    public bool HasSkin(string name) => _data?.FindSkin(name) is not null;

    /// <summary>True when the data has an animation with this name.</summary>
    public bool HasAnimation(string name) => _data?.FindAnimation(name) is not null;

    /// <summary>Dresses the slots with the named skin.</summary>
    public void SetSkin(string skin)
    {
        var data = Data(nameof(SetSkin));
        var found = data.FindSkin(skin)
            ?? throw new ArgumentException($"Skeleton '{name}' has no skin '{skin}'; its skins are: {data.SkinNames}.", nameof(skin));
        Rig.ApplySkin(found);
        skinName = skin;
    }

    /// <summary>Puts every bone back in its setup placement and every slot on its setup sprite (or the skin's).</summary>
    public void SetToSetupPose()
    {
        var data = Data(nameof(SetToSetupPose));
        Rig.ApplySetupBones();
        Rig.ApplySetupSlots(data.FindSkin(skinName));
    }

    /// <summary>Plays the named animation on track 0 from its start, looping or once.</summary>
    public void SetAnimation(int trackIndex, string animation, bool loop)
    {
        CheckTrack(trackIndex, nameof(SetAnimation));
        var data = Data(nameof(SetAnimation));
        var clip = data.FindAnimation(animation)
            ?? throw new ArgumentException($"Skeleton '{name}' has no animation '{animation}'; its animations are: {data.AnimationNames}.",
                nameof(animation));
        _boneOfTimeline = Rig.Bind(clip);
        _clip = clip;
        this.loop = loop;
        trackTime = 0f;
        _completed = false;
        Rig.Apply(clip, _boneOfTimeline, 0f);
    }

    /// <summary>Stops the animation on track 0, leaving the bones where they are.</summary>
    public void ClearTrack(int trackIndex)
    {
        CheckTrack(trackIndex, nameof(ClearTrack));
        _clip = null;
    }

    protected override void Update()
    {
        if (_clip is not { } clip || _rig is null) return;
        var before = trackTime;
        trackTime += Time.deltaTime * timeScale;
        var duration = clip.duration;
        if (loop)
        {
            var wrapped = duration > 0f ? trackTime % duration : 0f;
            _rig.Apply(clip, _boneOfTimeline, wrapped);
            if (duration <= 0f || (int)(trackTime / duration) > (int)(before / duration)) complete?.Invoke(clip.name);
            return;
        }
        _rig.Apply(clip, _boneOfTimeline, MathF.Min(trackTime, duration));
        if (_completed || trackTime < duration) return;
        _completed = true;
        complete?.Invoke(clip.name);
    }

    private SkeletonRig Rig => _rig ??= new SkeletonRig(transform, _data!);

    private SkeletonData Data(string caller) =>
        _data ?? throw new InvalidOperationException($"SkeletonAnimation.{caller} on '{name}': no skeleton data is set.");

    private void CheckTrack(int trackIndex, string caller)
    {
        if (trackIndex != 0)
            throw new ArgumentOutOfRangeException(nameof(trackIndex), trackIndex, $"SkeletonAnimation.{caller} on '{name}': only track 0 exists.");
    }
}
