using Engine.Loop;
using R3;

namespace Engine.Tasks;

/// <summary>R3's frame provider driven by the engine loop: work items advance once per frame in the tick phase, on the main thread.</summary>
public sealed class EngineFrameProvider : FrameProvider
{
    private readonly FrameClock _clock;
    private readonly object _gate = new();
    private readonly List<IFrameRunnerWorkItem> _added = new();
    private readonly List<IFrameRunnerWorkItem?> _items = new();

    internal EngineFrameProvider(FrameClock clock) => _clock = clock;

    public override long GetFrameCount() => _clock.FrameCount;

    /// <summary>Adds a work item; its first MoveNext is in the next tick phase.</summary>
    public override void Register(IFrameRunnerWorkItem callback)
    {
        lock (_gate) _added.Add(callback);
    }

    internal void Run()
    {
        lock (_gate)
        {
            _items.AddRange(_added);
            _added.Clear();
        }
        var frame = GetFrameCount();
        var removed = false;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i]!;
            bool keep;
            try
            {
                keep = item.MoveNext(frame);
            }
            catch (Exception e)
            {
                keep = false;
                ObservableSystem.GetUnhandledExceptionHandler().Invoke(e);
            }
            if (keep) continue;
            _items[i] = null;
            removed = true;
        }
        if (removed) _items.RemoveAll(static item => item is null);
    }
}
