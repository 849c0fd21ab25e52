/*
 * Checks that the bounded call record drops its older half when it overflows, both alone and as
 * the log of the analytics SDK class.
 */
using Services.Sdk.FirebaseAnalytics;
using Services.Sdk.Simulation;

namespace Services.Tests.Sdk;

public sealed class RecentCallsTests
{
    [Fact]
    public void A_full_record_forgets_its_older_half_and_keeps_the_rest_in_order()
    {
        var calls = new RecentCalls<int>();
        for (var call = 0; call < RecentCalls<int>.Capacity; call++) calls.Add(call);

        Assert.Equal(Enumerable.Range(0, RecentCalls<int>.Capacity), calls);

        // This add overflows the record. With a capacity of 10, entries 0 to 4 would go and 5 to
        // 10 stay, which is half the capacity plus one.
        calls.Add(RecentCalls<int>.Capacity);

        Assert.Equal(Enumerable.Range(RecentCalls<int>.Capacity / 2, RecentCalls<int>.Capacity / 2 + 1), calls);
        Assert.Equal(RecentCalls<int>.Capacity, calls[^1]);
    }

    [Fact]
    public void A_long_session_of_events_keeps_a_bounded_record_ending_with_the_latest_event()
    {
        var sdk = new FirebaseAnalyticsSdk();

        for (var beat = 1; beat <= 5000; beat++) sdk.LogEvent("heartbeat", "beat", beat);

        // The count swings between half and full, so a range holds wherever the last event falls
        // in that cycle.
        Assert.InRange(sdk.Log.Calls.Count, RecentCalls<SdkCall>.Capacity / 2, RecentCalls<SdkCall>.Capacity);
        Assert.Equal("LogEvent(heartbeat, beat, 5000)", sdk.Log.Calls[^1].ToString());
        Assert.Equal(sdk.Log.Calls.Count, sdk.Log.Of("LogEvent").Count());
    }
}
