using System.Runtime;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Holds off collections while a large table is read: the read keeps everything it makes, so a collection midway would
/// only copy the records being built. The region is process-wide, so one read owns it at a time; other reads, small
/// ones, and reads that find a region already started run as usual. A read that outgrows its budget is collected as usual.
/// Starting a region collects the whole heap once, which is why short texts read without one.
/// </summary>
internal readonly struct NoCollectionRegion : IDisposable
{
    /// <summary>Texts shorter than this read without a region: their collections cost less than starting one.</summary>
    internal const int ShortestText = 128 * 1024;

    /// <summary>
    /// Bytes a read makes per character of text, for records like the game's (about 6.5), with room to spare; a larger
    /// budget makes the collector hand out fresh memory, whose pages each cost a fault when first written.
    /// </summary>
    private const long BytesPerChar = 8;

    private const long LargestBudget = 128L << 20;

    private static int owned;

    private readonly bool entered;

    private NoCollectionRegion(bool entered) => this.entered = entered;

    /// <summary>Whether this read owns the region.</summary>
    public bool Entered => entered;

    /// <summary>Starts the region for reading a text of <paramref name="textLength"/> characters, when it is worth it and free.</summary>
    public static NoCollectionRegion Enter(int textLength)
    {
        if (textLength < ShortestText || Interlocked.CompareExchange(ref owned, 1, 0) != 0) return default;
        if (TryStart(Math.Min(textLength * BytesPerChar, LargestBudget))) return new NoCollectionRegion(entered: true);
        Volatile.Write(ref owned, 0);
        return default;
    }

    /// <summary>Ends the region unless a collection already did, and frees it for the next read.</summary>
    public void Dispose()
    {
        if (!entered) return;
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A collection ended the region after the check: the budget ran out or one was forced.
        }
        finally
        {
            Volatile.Write(ref owned, 0);
        }
    }

    /// <summary>Starts a region unless one started elsewhere is in progress: asking for a second would end the first.</summary>
    private static bool TryStart(long budget)
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) return false;
        try
        {
            return GC.TryStartNoGCRegion(budget);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // A region was started elsewhere since the check, or the budget exceeds what the collector can set aside.
            return false;
        }
    }
}
