using Engine.Tweening;

namespace Engine.Effects;

/// <summary>A value at a time (seconds) of a bone timeline, and the ease towards the next key (linear by default).</summary>
public readonly record struct SkeletonKey(float time, float value, Ease ease = Ease.Linear);
