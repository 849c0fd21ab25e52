using Engine.Core;

namespace Engine.Loop;

/// <summary>One per-frame callback of behaviours, as the loop calls it: the slot a behaviour holds in its list and the call.</summary>
internal interface IBehaviourCallback
{
    static abstract int GetSlot(Behaviour behaviour);

    static abstract void SetSlot(Behaviour behaviour, int slot);

    static abstract void Invoke(Behaviour behaviour);
}

internal readonly struct UpdateCallback : IBehaviourCallback
{
    public static int GetSlot(Behaviour b) => b.UpdateSlot;
    public static void SetSlot(Behaviour b, int slot) => b.UpdateSlot = slot;
    public static void Invoke(Behaviour b) => b.CallUpdate();
}

internal readonly struct FixedUpdateCallback : IBehaviourCallback
{
    public static int GetSlot(Behaviour b) => b.FixedUpdateSlot;
    public static void SetSlot(Behaviour b, int slot) => b.FixedUpdateSlot = slot;
    public static void Invoke(Behaviour b) => b.CallFixedUpdate();
}

internal readonly struct LateUpdateCallback : IBehaviourCallback
{
    public static int GetSlot(Behaviour b) => b.LateUpdateSlot;
    public static void SetSlot(Behaviour b, int slot) => b.LateUpdateSlot = slot;
    public static void Invoke(Behaviour b) => b.CallLateUpdate();
}

/// <summary>
/// The behaviours that receive one callback, in registration order. Behaviours added during a run wait for the next one;
/// removed ones leave a hole that is closed after the run. No allocation once the array has grown.
/// </summary>
internal sealed class CallbackList<TCallback> where TCallback : struct, IBehaviourCallback
{
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;
    private int _running;

    public int Count => _count - _holes;

    public void Add(Behaviour behaviour)
    {
        if (TCallback.GetSlot(behaviour) >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count] = behaviour;
        TCallback.SetSlot(behaviour, _count++);
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = TCallback.GetSlot(behaviour);
        if (slot < 0) return;
        _items[slot] = null;
        TCallback.SetSlot(behaviour, -1);
        _holes++;
        if (_running == 0 && _holes > 32 && _holes > _count / 2) Compact();
    }

    public void Run()
    {
        _running++;
        var count = _count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _items[i];
            if (behaviour is null) continue;
            try
            {
                TCallback.Invoke(behaviour);
            }
            catch (Exception e)
            {
                Diagnostics.Debug.LogException(e);
            }
        }
        if (--_running == 0 && _holes > 0) Compact();
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var behaviour = _items[read];
            if (behaviour is null) continue;
            _items[write] = behaviour;
            TCallback.SetSlot(behaviour, write++);
        }
        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }
}
