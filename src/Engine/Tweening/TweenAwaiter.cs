using System.Runtime.CompilerServices;

namespace Engine.Tweening;

/// <summary>Awaits a tween's end: it resumes when the tween completes or is killed, and never throws.</summary>
public readonly struct TweenAwaiter : ICriticalNotifyCompletion
{
    private readonly TweenBase? _core;
    private readonly int _version;

    internal TweenAwaiter(TweenBase? core)
    {
        _core = core;
        _version = core?.Version ?? 0;
    }

    /// <summary>True once the tween has died.</summary>
    public bool IsCompleted => _core is null || _core.Version != _version;

    /// <summary>Nothing to return: the end of a tween carries no value and no error.</summary>
    public void GetResult()
    {
    }

    /// <summary>Runs <paramref name="continuation"/> on the main thread when the tween dies, or at once if it has.</summary>
    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    /// <summary>Same as <see cref="OnCompleted"/>; tweens run on the main thread and flow no context.</summary>
    public void UnsafeOnCompleted(Action continuation)
    {
        if (IsCompleted) continuation();
        else _core!.Callbacks.AddContinuation(continuation);
    }
}
