using Engine.Hosts;

namespace Engine.Tests.Hosts;

public sealed class FramePacerTests
{
    // Times in 1/1024 s and a period of 32 of them keep the sums exact.
    private const int Rate = 32;

    private static double At(int ticks) => ticks / 1024.0;

    [Fact]
    public void Frames_are_due_a_period_after_the_last_was_due_so_late_wakes_do_not_add_up()
    {
        var pacer = new FramePacer();
        Assert.True(pacer.IsDue(At(0)));
        pacer.FrameStarted(At(0), Rate);
        Assert.False(pacer.IsDue(At(31)));
        Assert.True(pacer.IsDue(At(32)));

        pacer.FrameStarted(At(35), Rate); // woke late: the next frame is still due at 64, not 67
        Assert.False(pacer.IsDue(At(63)));
        Assert.True(pacer.IsDue(At(64)));
    }

    [Fact]
    public void After_a_long_frame_one_frame_catches_up_and_the_schedule_goes_on_from_it()
    {
        var pacer = new FramePacer();
        pacer.FrameStarted(At(0), Rate);
        pacer.FrameStarted(At(32), Rate); // this frame runs 80
        pacer.FrameStarted(At(112), Rate); // started late, so the next is due at once
        Assert.True(pacer.IsDue(At(120)));

        pacer.FrameStarted(At(120), Rate);
        Assert.False(pacer.IsDue(At(143)));
        Assert.True(pacer.IsDue(At(144)));
    }

    [Fact]
    public void A_change_of_rate_sets_the_next_period()
    {
        var pacer = new FramePacer();
        pacer.FrameStarted(At(0), Rate);
        pacer.FrameStarted(At(32), Rate / 2);
        Assert.False(pacer.IsDue(At(95)));
        Assert.True(pacer.IsDue(At(96)));
    }
}
