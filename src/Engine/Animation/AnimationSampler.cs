using Engine.Core;

namespace Engine.Animation;

/// <summary>Applies a clip's pose to <paramref name="target"/> at <paramref name="time"/> seconds into the clip, with the state's blend <paramref name="weight"/> (0 to 1).</summary>
public delegate void AnimationSampler(GameObject target, float time, float weight);
