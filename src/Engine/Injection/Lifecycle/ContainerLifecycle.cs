/*
 * Runs a container's bound objects through their life: Start makes them and fixes the tick lists,
 * the tick methods walk those lists, and Dispose empties them and tears down. Membership is
 * decided by the contracts a binding declares, not by the interfaces its instance happens to
 * implement. An exception from a lifecycle call is logged and the remaining items still run, while
 * one thrown during creation leaves Start.
 */
using Engine.Diagnostics;
using Engine.Injection.Binders;

namespace Engine.Injection.Lifecycle;

/// <summary>Start-up, ticking and tear-down of one container's bound objects.</summary>
internal sealed class ContainerLifecycle
{
    /// <summary>
    /// The disposable contracts are absent, so a binding is not made at start merely to be disposed
    /// later.
    /// </summary>
    private static readonly Type[] StartContracts =
        [typeof(IInitializable), typeof(ITickable), typeof(ILateTickable), typeof(IFixedTickable)];

    private readonly List<(Binding Binding, object Instance)> _made = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IFixedTickable[] _fixedTickables = [];

    public bool IsStarted { get; private set; }

    /// <summary>Makes the eager, given and lifecycle-bound objects in binding order, then initializes.</summary>
    public void Start(IReadOnlyList<Binding> bindings, Func<Binding, object> make, Func<Type, int> orderOf)
    {
        if (IsStarted) throw new InvalidOperationException("The container has already started.");
        // Set before anything is made, so a Start that throws midway cannot be repeated; Dispose
        // does not reset it either.
        IsStarted = true;
        foreach (var binding in bindings)
            if (binding.Eager || binding.Source?.IsGiven == true || StartContracts.Any(binding.Contracts.Contains))
                _made.Add((binding, make(binding)));
        // The tick lists are filled before any Initialize runs, from the complete set of made
        // objects.
        _tickables = Instances<ITickable>(orderOf);
        _lateTickables = Instances<ILateTickable>(orderOf);
        _fixedTickables = Instances<IFixedTickable>(orderOf);
        Each(Instances<IInitializable>(orderOf), static initializable => initializable.Initialize());
    }

    public void Tick() => Each(_tickables, static tickable => tickable.Tick());

    public void LateTick() => Each(_lateTickables, static tickable => tickable.LateTick());

    public void FixedTick() => Each(_fixedTickables, static tickable => tickable.FixedTick());

    /// <summary>Disposes what was made under the disposable contracts: plain ones first, then the late ones.</summary>
    public void Dispose(IReadOnlyList<Binding> bindings, Func<Type, int> orderOf, Func<Type, int> lateOrderOf)
    {
        // Emptied first, so a tick call arriving during or after disposal finds nothing to run.
        _tickables = [];
        _lateTickables = [];
        _fixedTickables = [];
        Each(LifecycleList.Order<IDisposable>(Existing(bindings, typeof(IDisposable)), orderOf), static d => d.Dispose());
        Each(LifecycleList.Order<ILateDisposable>(Existing(bindings, typeof(ILateDisposable)), lateOrderOf), static d => d.LateDispose());
        _made.Clear();
    }

    private T[] Instances<T>(Func<Type, int> orderOf) =>
        LifecycleList.Order<T>(_made.Where(m => m.Binding.Contracts.Contains(typeof(T))).Select(m => m.Instance), orderOf);

    private IEnumerable<object> Existing(IReadOnlyList<Binding> bindings, Type contract)
    {
        foreach (var binding in bindings)
        {
            // IsBuilt is tested before Provider is read, and a binding without the contract is
            // skipped.
            if (!binding.IsBuilt || !binding.Contracts.Contains(contract)) continue;
            // A provider that keeps its instance also covers objects first requested after Start.
            // For one that keeps none, only the instance recorded at Start is found; with no
            // record, the default tuple gives null and the binding is skipped.
            var instance = binding.Provider.Existing ?? _made.FirstOrDefault(m => m.Binding == binding).Instance;
            if (instance is not null) yield return instance;
        }
    }

    /// <summary>Runs the step on each item; a failing item is logged and the rest still run.</summary>
    private static void Each<T>(T[] items, Action<T> step)
    {
        foreach (var item in items)
        {
            try
            {
                step(item);
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
    }
}
