namespace TestSupport;

/// <summary>
/// What code allocates on the test's thread, one-off allocations left out: the code runs for several rounds and the
/// answer is the figure most rounds share. A one-off (a kept lookup redone after a binding elsewhere, a first use) lands
/// in one round; an allocation made on every call lands in every round and counts in full.
/// </summary>
public static class Allocations
{
    /// <summary>
    /// The median of the bytes allocated by each of <paramref name="rounds"/> runs of <paramref name="round"/>; a set-up,
    /// when given, runs unmeasured before each round.
    /// </summary>
    public static long TypicalRound(Action round, int rounds = 7, Action? setUp = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rounds, 3);
        var figures = new long[rounds];
        for (var i = 0; i < rounds; i++)
        {
            setUp?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            round();
            figures[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(figures);
        return figures[rounds / 2];
    }
}
