/*
 * Checks the call history that Haptics keeps: which values each kind of call records, and how the
 * list is bounded while the total count goes on.
 */
using Engine.Device;

namespace Engine.Tests.Device;

public sealed class HapticsTests
{
    [Fact]
    public void Calls_are_recorded_in_order_with_their_parameters()
    {
        var haptics = new Haptics();

        haptics.PlayPreset(HapticPreset.None);
        haptics.PlayPreset(HapticPreset.SoftImpact);
        haptics.PlayEmphasis(0.5f, 0.25f);
        haptics.PlayConstant(1f, 0.75f, 0.3f);

        // Values that a call does not take are stored as 0 or None, and playing the None preset is
        // still recorded as a call.
        Assert.Equal(
            [
                new HapticCall(HapticPattern.Preset, HapticPreset.None, 0f, 0f, 0f),
                new HapticCall(HapticPattern.Preset, HapticPreset.SoftImpact, 0f, 0f, 0f),
                new HapticCall(HapticPattern.Emphasis, HapticPreset.None, 0.5f, 0.25f, 0f),
                new HapticCall(HapticPattern.Constant, HapticPreset.None, 1f, 0.75f, 0.3f),
            ],
            haptics.RecentCalls);
    }

    [Fact]
    public void Only_the_latest_calls_are_kept_but_all_are_counted()
    {
        var haptics = new Haptics();

        // The duration carries the call number, which shows which entries survive: with ten calls
        // too many, numbers 0 to 9 drop out and the oldest kept is 10.
        for (var i = 0; i < Haptics.HistoryCapacity + 10; i++) haptics.PlayConstant(1f, 1f, i);

        Assert.Equal(Haptics.HistoryCapacity + 10, haptics.CallCount);
        Assert.Equal(Haptics.HistoryCapacity, haptics.RecentCalls.Count);
        Assert.Equal(10f, haptics.RecentCalls[0].Duration);
        Assert.Equal(Haptics.HistoryCapacity + 9f, haptics.RecentCalls[^1].Duration);
    }
}
