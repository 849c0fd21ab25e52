using System.Collections;
using Engine.Core;

namespace Engine.Tasks;

/// <summary>A frame-stepped routine running on a behaviour; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    /// <summary>What the routine waits for before its next step.</summary>
    internal IWaitCondition? Waiting { get; set; }

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }
}
