namespace Engine.Animation;

/// <summary>Applies a clip's pose at <paramref name="time"/> seconds into it, with the state's blend <paramref name="weight"/> (0 to 1).</summary>
public delegate void AnimationSampler(float time, float weight);
