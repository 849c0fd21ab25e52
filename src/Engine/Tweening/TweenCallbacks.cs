using Engine.Diagnostics;

namespace Engine.Tweening;

/// <summary>The user callbacks and awaiting continuations of one tween; a failing one is logged and the tween goes on.</summary>
internal sealed class TweenCallbacks
{
    private readonly List<Action> _continuations = [];

    public Action? Start { get; set; }

    public Action? Update { get; set; }

    public Action? Step { get; set; }

    public TweenCallback Complete { get; set; }

    public Action? Kill { get; set; }

    public void AddContinuation(Action continuation) => _continuations.Add(continuation);

    /// <summary>Runs the kill callback, then every continuation, once.</summary>
    public void RunKill()
    {
        Run(Kill);
        for (int i = 0; i < _continuations.Count; i++) Run(_continuations[i]);
        _continuations.Clear();
    }

    public void Clear()
    {
        Start = Update = Step = Kill = null;
        Complete = default;
        _continuations.Clear();
    }

    /// <summary>Runs <paramref name="callback"/> if there is one, logging a failure instead of passing it on.</summary>
    public static void Run(TweenCallback callback)
    {
        try
        {
            callback.Invoke();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }
}
