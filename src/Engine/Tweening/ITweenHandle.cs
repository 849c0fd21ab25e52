namespace Engine.Tweening;

/// <summary>A handle to a tween: <see cref="Tween"/> or <see cref="Sequence"/>; the shared settings, state and controls work on both.</summary>
public interface ITweenHandle
{
    /// <summary>The tween this handle was made for, or null once it has died.</summary>
    internal TweenBase? Live { get; }
}
