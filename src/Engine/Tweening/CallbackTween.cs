namespace Engine.Tweening;

/// <summary>A tween of no length that runs one callback when it is played through: a sequence's callback or a delayed call.</summary>
internal sealed class CallbackTween : TweenBase
{
    private TweenCallback _callback;

    protected override Ease DefaultEase => Ease.Linear;

    public void Setup(TweenCallback callback) => _callback = callback;

    protected override void CaptureStart()
    {
    }

    protected override void Apply(float eased, int cycle, bool callbacks)
    {
        if (callbacks) TweenCallbacks.Run(_callback);
    }

    protected override void OnReset() => _callback = default;
}
