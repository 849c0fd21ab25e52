/*
 * Runs a behaviour's routines as stacks of enumerators. Start takes the first step at once, and
 * Run later steps each routine whose wait condition is ready. Step advances the top enumerator
 * until it yields something to wait for, which ConditionFor turns into the condition that Run
 * polls. Finish only marks a routine as done; Run drops marked ones after its loop, so stopping a
 * routine never shrinks the list while it is being walked. The owner's CoroutineCount rises in
 * Start and falls in Finish, so each routine must be finished exactly once.
 */
using System.Collections;
using Engine.Core;
using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// Steps routines once per frame after Update. A routine yields null (next frame), WaitForSeconds, WaitForSecondsRealtime,
/// WaitUntil, a nested IEnumerator (run in place), a Coroutine or a Task (wait for its end).
/// </summary>
internal sealed class CoroutineRunner(FrameClock clock)
{
    private readonly List<Coroutine> _running = new();

    public Coroutine? Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Diagnostics.Debug.LogError($"Coroutine couldn't be started on '{owner.name}': the game object is inactive or destroyed.");
            return null;
        }
        var coroutine = new Coroutine(owner, routine);
        owner.CoroutineCount++;
        Step(coroutine);
        if (!coroutine.isDone) _running.Add(coroutine);
        return coroutine;
    }

    public void Stop(Behaviour owner, Coroutine? coroutine)
    {
        if (coroutine is null || coroutine.isDone || !ReferenceEquals(coroutine.Owner, owner)) return;
        Finish(coroutine);
    }

    public void StopAll(Behaviour owner)
    {
        if (owner.CoroutineCount == 0) return;
        foreach (var coroutine in _running)
            if (ReferenceEquals(coroutine.Owner, owner) && !coroutine.isDone) Finish(coroutine);
    }

    public void Run()
    {
        // Routines started by a step are appended past this count; Start has already stepped them,
        // so they wait for the next Run.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var coroutine = _running[i];
            if (coroutine.isDone || coroutine.Waiting?.IsReady(clock) == false) continue;
            Step(coroutine);
        }
        _running.RemoveAll(static c => c.isDone);
    }

    private void Step(Coroutine coroutine)
    {
        coroutine.Waiting = null;
        while (!coroutine.isDone)
        {
            var top = coroutine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Diagnostics.Debug.LogException(e);
                Finish(coroutine);
                return;
            }
            // The routine may have stopped itself inside MoveNext. Finish has then run already,
            // and going on could lower the owner's count twice.
            if (coroutine.isDone) return;
            if (!moved)
            {
                coroutine.Stack.Pop();
                if (coroutine.Stack.Count == 0) Finish(coroutine);
                // Loops on so that the enclosing enumerator resumes in the same frame in which its
                // nested one ended.
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                coroutine.Stack.Push(nested);
                continue;
            }
            coroutine.Waiting = ConditionFor(top.Current);
            return;
        }
    }

    /// <summary>
    /// Fixes the end point at the moment of the yield: 2 seconds yielded at time 10 end at 12. Null
    /// and unknown values fall to the last case, so a yield in frame 7 resumes in frame 8.
    /// </summary>
    private IWaitCondition ConditionFor(object? instruction) => instruction switch
    {
        WaitForSeconds w => new ClockReached(clock.Time + w.seconds, unscaled: false),
        WaitForSecondsRealtime w => new ClockReached(clock.UnscaledTime + w.seconds, unscaled: true),
        WaitUntil w => new PredicateHolds(w.predicate, clock.FrameCount + 1),
        Coroutine other => new CoroutineEnded(other),
        Task task => new TaskEnded(task),
        _ => new FrameReached(clock.FrameCount + 1),
    };

    private static void Finish(Coroutine coroutine)
    {
        coroutine.isDone = true;
        coroutine.Owner.CoroutineCount--;
    }

    private sealed class FrameReached(int frame) : IWaitCondition
    {
        public bool IsReady(FrameClock c) => c.FrameCount >= frame;
    }

    private sealed class ClockReached(double end, bool unscaled) : IWaitCondition
    {
        /// <summary>
        /// The tolerance lets a wait end on a frame whose clock falls just short of the end through
        /// rounding.
        /// </summary>
        public bool IsReady(FrameClock c) => (unscaled ? c.UnscaledTime : c.Time) + FrameClock.Tolerance >= end;
    }

    private sealed class PredicateHolds(Func<bool> predicate, int firstFrame) : IWaitCondition
    {
        public bool IsReady(FrameClock c) => c.FrameCount >= firstFrame && predicate();
    }

    private sealed class CoroutineEnded(Coroutine other) : IWaitCondition
    {
        public bool IsReady(FrameClock c) => other.isDone;
    }

    private sealed class TaskEnded(Task task) : IWaitCondition
    {
        /// <summary>
        /// A failed or cancelled task counts as completed too, so the routine goes on without
        /// seeing the exception.
        /// </summary>
        public bool IsReady(FrameClock c) => task.IsCompleted;
    }
}
