using Engine.Diagnostics;
using Engine.Loop;

namespace Engine.Tweening;

/// <summary>
/// Owns and advances tweens: one <see cref="Tick"/> per frame on the main thread moves every playing tween,
/// kills the finished ones and returns them to its pools, so steady play allocates nothing.
/// </summary>
public sealed partial class TweenRunner
{
    private readonly List<TweenBase> _active = new(256);
    private readonly Dictionary<Type, Stack<TweenBase>> _pools = [];
    private bool _ticking;

    /// <summary>The running engine's runner, which its frame loop ticks.</summary>
    public static TweenRunner Instance => EngineRuntime.Current.Tweens;

    /// <summary>Advances every playing tween by the frame's scaled or unscaled seconds, as each tween is set to.</summary>
    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        CheckDelta(deltaTime, nameof(deltaTime));
        CheckDelta(unscaledDeltaTime, nameof(unscaledDeltaTime));
        if (_ticking) throw new InvalidOperationException("TweenRunner.Tick: the runner is already ticking; a tween callback can't tick it again.");
        _ticking = true;
        try
        {
            int count = _active.Count;
            for (int i = 0; i < count; i++) Step(_active[i], deltaTime, unscaledDeltaTime);
            Compact();
        }
        finally
        {
            _ticking = false;
        }
    }

    /// <summary>Kills every tween whose id equals <paramref name="id"/>; returns how many.</summary>
    public int KillById(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillWhere(static (tween, key) => Equals(tween.Id, key), id, complete);
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int KillByTarget(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillWhere(static (tween, key) => ReferenceEquals(tween.Target, key), target, complete);
    }

    /// <summary>Kills every tween; returns how many.</summary>
    public int KillAll(bool complete = false) => KillWhere(static (_, _) => true, this, complete);

    internal T Rent<T>() where T : TweenBase, new() =>
        _pools.TryGetValue(typeof(T), out Stack<TweenBase>? pool) && pool.Count > 0 ? (T)pool.Pop() : new T();

    internal void Recycle(TweenBase tween)
    {
        if (tween.Pooled) return;
        tween.Reset();
        if (!_pools.TryGetValue(tween.GetType(), out Stack<TweenBase>? pool))
        {
            pool = new Stack<TweenBase>();
            _pools.Add(tween.GetType(), pool);
        }
        pool.Push(tween);
    }

    /// <summary>Kills <paramref name="tween"/>, first playing it to the end when <paramref name="complete"/>.</summary>
    internal static void Kill(TweenBase tween, bool complete)
    {
        if (complete) tween.CompleteNow();
        tween.MarkKilled();
    }

    private static void Step(TweenBase tween, float deltaTime, float unscaledDeltaTime)
    {
        if (tween.Killed || tween.Parent is not null || !tween.IsPlaying) return;
        if (!tween.IsTargetAlive)
        {
            tween.MarkKilled();
            return;
        }
        try
        {
            tween.Advance(tween.Unscaled ? unscaledDeltaTime : deltaTime);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            tween.MarkKilled();
            return;
        }
        if (tween.Completed) tween.MarkKilled();
    }

    /// <summary>Drops dead and nested tweens from the active list, keeping the order of the rest; dead ones go back to the pools.</summary>
    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < _active.Count; read++)
        {
            TweenBase tween = _active[read];
            if (tween.Pooled || tween.Parent is not null) continue;
            if (tween.Killed)
            {
                Recycle(tween);
                continue;
            }
            _active[write++] = tween;
        }
        _active.RemoveRange(write, _active.Count - write);
    }

    private int KillWhere(Func<TweenBase, object, bool> match, object key, bool complete)
    {
        int killed = 0;
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            TweenBase tween = _active[i];
            if (tween.Killed || tween.Pooled || tween.Parent is not null || !match(tween, key)) continue;
            Kill(tween, complete);
            killed++;
        }
        return killed;
    }

    private static void CheckDelta(float delta, string name)
    {
        if (!(delta >= 0f) || float.IsInfinity(delta))
            throw new ArgumentOutOfRangeException(name, delta, "TweenRunner.Tick: frame times must be finite seconds, 0 or more.");
    }
}
