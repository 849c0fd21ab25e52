using System.Globalization;
using Engine.Core;
using Engine.Hosts;
using Orvane.Utilities.ApplicationServices;
using Time = Engine.Loop.Time;

namespace Orvane.Tests.Utilities.ApplicationServices;

public sealed class FpsTests
{
    [Fact]
    public void The_read_out_hides_at_start_then_settles_on_the_frame_time_and_follows_a_jump_within_sixteen_frames()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.02f });
        var fps = new GameObject("fps").AddInjected<Fps>();
        host.Step(1);
        Assert.False(fps.gameObject.activeSelf);

        fps.gameObject.SetActive(true);
        host.Step(200);
        Assert.Equal("20.0 ms (50 fps)", fps.ReadOut);

        Time.timeScale = 2f;
        host.Step(15);
        Assert.True(Milliseconds(fps.ReadOut) < 36f, fps.ReadOut);
        host.Step(1);
        Assert.True(Milliseconds(fps.ReadOut) >= 36f, fps.ReadOut);
    }

    private static float Milliseconds(string readOut) =>
        float.Parse(readOut[..readOut.IndexOf(" ms", StringComparison.Ordinal)], CultureInfo.InvariantCulture);
}
