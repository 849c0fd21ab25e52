using System.Diagnostics;
using Engine.Hosts;

namespace TestSupport;

/// <summary>Runs a headless engine's frames until a task started on its main thread has ended or a condition holds.</summary>
public static class HostSteps
{
    /// <summary>Frames a step runs at most before it gives up.</summary>
    public const int FrameLimit = 600;

    /// <summary>Steps frames until <paramref name="task"/> ends (at most <see cref="FrameLimit"/>) and gives its result, or raises its error.</summary>
    public static T Run<T>(this HeadlessHost host, Task<T> task)
    {
        host.Run((Task)task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Steps frames until <paramref name="task"/> ends (at most <see cref="FrameLimit"/>); raises its error.</summary>
    public static void Run(this HeadlessHost host, Task task)
    {
        for (var frame = 0; frame < FrameLimit && !task.IsCompleted; frame++) host.Step();
        Assert.True(task.IsCompleted, $"The task did not end within {FrameLimit} frames.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds and gives the frames it took; fails naming <paramref name="what"/> when it never does.</summary>
    public static int StepUntil(this HeadlessHost host, Func<bool> condition, string what, int frames = FrameLimit)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (condition()) return frame;
            host.Step();
        }
        Assert.True(condition(), $"{what} did not happen within {frames} frames.");
        return frames;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="seconds"/> of frame time.</summary>
    public static void StepUntil(this HeadlessHost host, Func<bool> condition, float seconds) =>
        host.StepUntil(condition, $"the condition (within {seconds} s)", (int)MathF.Ceiling(seconds / host.FrameDeltaTime));

    /// <summary>Plays the queued scripted input to its end, then one more frame.</summary>
    public static void Play(this HeadlessHost host)
    {
        while (!host.Input.IsIdle) host.Step();
        host.Step();
    }

    /// <summary>Steps frames until <paramref name="task"/> ends (real time limited, for work off the main thread), then returns its result or raises its error.</summary>
    public static T Finish<T>(this HeadlessHost host, Task<T> task, double seconds = 10)
    {
        host.Finish((Task)task, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Steps frames until <paramref name="task"/> ends, then raises its error if it failed.</summary>
    public static void Finish(this HeadlessHost host, Task task, double seconds = 10)
    {
        host.Finish(() => task.IsCompleted, "The task", seconds);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, limited by real time rather than frames, for conditions that
    /// wait on work off the main thread; fails naming <paramref name="what"/> when it never holds.
    /// </summary>
    public static void Finish(this HeadlessHost host, Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"{what} did not happen within {seconds} s of frames.");
            host.Step();
            if (!condition()) Thread.Sleep(1);
        }
    }
}
