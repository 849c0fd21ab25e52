using System.Diagnostics;
using Engine.Hosts;

namespace Orvane.Tests;

/// <summary>Runs a headless engine's frames until a task started on its main thread has ended.</summary>
internal static class HostSteps
{
    /// <summary>Steps frames until <paramref name="task"/> ends (real time limited, for work off the main thread), then returns its result or raises its error.</summary>
    public static T Finish<T>(this HeadlessHost host, Task<T> task, double seconds = 10)
    {
        host.Finish((Task)task, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Steps frames until <paramref name="task"/> ends, then raises its error if it failed.</summary>
    public static void Finish(this HeadlessHost host, Task task, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"The task did not end within {seconds} s of frames.");
            host.Step();
            if (!task.IsCompleted) Thread.Sleep(1);
        }
        task.GetAwaiter().GetResult();
    }
}
