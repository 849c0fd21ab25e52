/*
 * Sends a real mouse click to the window through xdotool and checks how the engine reports it. The
 * click starts and ends while no frame is running, so both events wait for the same poll.
 * ButtonWatcher notes the frame in which it sees each change, and the test requires the release
 * exactly one frame after the press.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Hosts;
using Raylib_cs;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests.Hosts;

[Collection(WindowCollection.Name)]
public sealed class WindowInputTests
{
    [WindowFact(Tool = "xdotool")]
    public void A_click_whose_press_and_release_come_between_two_frames_arrives_as_a_press_then_a_release() => WindowThread.Run(() =>
    {
        using var host = new WindowHost(new WindowOptions { Width = 270, Height = 480, Title = "click test", Resizable = false });
        var watcher = new GameObject("watcher").AddComponent<ButtonWatcher>();
        host.Step(2);
        // The pointer is moved in screen coordinates, so half of the 270 by 480 window is added to
        // its corner to reach the centre.
        var corner = Raylib.GetWindowPosition();
        Xdotool($"mousemove {(int)corner.X + 135} {(int)corner.Y + 240}").WaitForExit();
        host.Step(2);

        // The click is over before the next frame, so its press and release wait in one event poll between two frames.
        Xdotool("click 1").WaitForExit();
        // The events may reach the window some frames late, so the loop allows up to 120 frames
        // and stops once two changes are seen.
        for (var frame = 0; frame < 120 && watcher.Seen.Count < 2; frame++) host.Step();

        Assert.Equal(["down", "up"], watcher.Seen.Select(seen => seen.What));
        Assert.Equal(watcher.Seen[0].Frame + 1, watcher.Seen[1].Frame);
    });

    private static Process Xdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false })!;

    private sealed class ButtonWatcher : Behaviour
    {
        private int _frame;

        public List<(string What, int Frame)> Seen { get; } = [];

        protected override void Update()
        {
            // Counted before the checks, so a press and release seen in the same update would
            // share a number and fail the test.
            _frame++;
            if (EngineInput.GetMouseButtonDown(0)) Seen.Add(("down", _frame));
            if (EngineInput.GetMouseButtonUp(0)) Seen.Add(("up", _frame));
        }
    }
}
