namespace Engine.Tweening;

/// <summary>
/// A callback of a tween: an action, or an action with the state it is called with. With a static lambda and its state,
/// a callback captures nothing, so setting it allocates nothing.
/// </summary>
internal readonly struct TweenCallback
{
    private readonly Delegate? _call;
    private readonly object? _state;
    private readonly Action<Delegate, object?>? _invoke;

    private TweenCallback(Delegate? call, object? state, Action<Delegate, object?>? invoke)
    {
        _call = call;
        _state = state;
        _invoke = invoke;
    }

    public static implicit operator TweenCallback(Action? action) => new(action, null, null);

    public static TweenCallback With<T>(T state, Action<T> call) where T : class => new(call, state, Invoker<T>.Run);

    public void Invoke()
    {
        if (_invoke is { } invoke) invoke(_call!, _state);
        else ((Action?)_call)?.Invoke();
    }

    private static class Invoker<T> where T : class
    {
        public static readonly Action<Delegate, object?> Run = static (call, state) => ((Action<T>)call)((T)state!);
    }
}
