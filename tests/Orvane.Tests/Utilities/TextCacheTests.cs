/*
 * Fills a bounded text cache past its capacity and reads every key twice, checking both the texts
 * returned and how often the factory ran.
 */
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class TextCacheTests
{
    [Fact]
    public void Each_key_gets_its_own_text_made_once_and_keys_past_the_capacity_still_get_theirs_made_anew()
    {
        var made = new List<int>();
        var cache = new TextCache<int>(key =>
        {
            made.Add(key);
            return "line " + key;
        });
        var keys = Enumerable.Range(0, TextCache<int>.Capacity + 2).ToArray();

        _ = keys.Select(cache.For).ToArray();
        var again = keys.Select(cache.For).ToArray();

        Assert.Equal(keys.Select(key => "line " + key), again);
        // The second pass adds just the last two keys, which arrived when the cache was full.
        Assert.Equal([.. keys, TextCache<int>.Capacity, TextCache<int>.Capacity + 1], made);
    }
}
