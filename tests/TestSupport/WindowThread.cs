using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace TestSupport;

/// <summary>
/// Runs window tests one at a time on the single thread that owns the process's window (its GL context is current
/// only there), whichever thread the test runner picked.
/// </summary>
public static class WindowThread
{
    private static readonly BlockingCollection<Action> Work = [];

    static WindowThread()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in Work.GetConsumingEnumerable()) work();
        }) { IsBackground = true, Name = "window tests" };
        thread.Start();
    }

    /// <summary>Runs <paramref name="test"/> on the window thread and rethrows what it throws.</summary>
    public static void Run(Action test)
    {
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        Work.Add(() =>
        {
            try
            {
                test();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
    }
}
