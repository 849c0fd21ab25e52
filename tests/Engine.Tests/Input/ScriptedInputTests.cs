/*
 * Checks that gestures queued on a headless host play back frame by frame through the Input API as
 * a real pointer, touches and keys would. A test queues gestures first, then steps the host, and
 * input only advances with those steps. InputReader, a behaviour in the scene, logs what it sees
 * in Update, and expected values are worked out in frames at the default 1/60 second.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Input;
using Engine.Loop;

namespace Engine.Tests.Input;

using Input = Engine.Input.Input;
using KeyCode = Engine.Input.KeyCode;

/// <summary>
/// Shares a collection with other allocation-sensitive tests; xUnit does not run tests of one
/// collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class ScriptedInputTests
{
    [Fact]
    public void A_scripted_tap_and_key_tap_are_seen_in_Update()
    {
        using var host = new HeadlessHost();
        var seen = new GameObject("reader").AddComponent<InputReader>();
        // The tap takes frame 1 for down and frame 2 for up, and the key follows in frame 3. The
        // two remaining steps would expose repeated events.
        host.Input.Tap(new Vector2(100, 200)).TapKey(KeyCode.Escape);
        host.Step(5);

        Assert.Equal(
            [
                "1 down (100, 200) touches=1 Began",
                "2 up (100, 200) touches=1 Ended",
                "3 back",
            ],
            seen.Lines);
        Assert.True(host.Input.IsIdle);
    }

    [Fact]
    public void A_drag_moves_along_its_path_over_the_given_frames_and_hold_lasts_its_time()
    {
        using var host = new HeadlessHost();
        var reader = new GameObject("reader").AddComponent<InputReader>();
        // The path is 200 units long and five frames give four intervals, so the pointer moves 50
        // per frame and turns the corner exactly on the third. The release takes a sixth frame.
        host.Input.Drag([new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 100)], frames: 5).Hold(new Vector2(10, 10), 0.5f);
        host.Step(6);

        Assert.Equal(
            [new Vector2(0, 0), new Vector2(50, 0), new Vector2(100, 0), new Vector2(100, 50), new Vector2(100, 100)],
            reader.Positions);
        Assert.Equal(["1 down (0, 0) touches=1 Began", "6 up (100, 100) touches=1 Ended"], reader.Lines);

        host.Step(31);
        // The drag accounts for 5 held frames. The hold adds its press frame plus 0.5 × 60 = 30
        // more, making 31, and the release comes one frame later.
        Assert.Equal(31, reader.HeldFrames - 5);
        host.Step(1);
        Assert.EndsWith("up (10, 10) touches=1 Ended", reader.Lines[^1]);
    }

    [Fact]
    public void Straight_drags_taps_and_holds_are_queued_and_played_without_allocating()
    {
        using var host = new HeadlessHost();
        var reader = new GameObject("reader").AddComponent<InputReader>();
        void Gestures()
        {
            host.Input.Drag(new Vector2(0, 0), new Vector2(100, 0), frames: 5).Tap(new Vector2(7, 7)).Hold(new Vector2(9, 9), 0.05f).Wait(2);
            host.Step(16);
        }
        // The first round checks the positions and warms up the code, so one-time allocations are
        // spent before measuring.
        Gestures();
        Assert.Equal([new Vector2(0, 0), new Vector2(25, 0), new Vector2(50, 0), new Vector2(75, 0), new Vector2(100, 0)], reader.Positions.Take(5));
        // The reader builds strings and grows lists, which would count as allocations, so it goes
        // before the measurement; the extra step lets its removal finish.
        EngineObject.Destroy(reader.gameObject);
        host.Step(1);

        Assert.Equal(0, Allocations.TypicalRound(Gestures));
        Assert.True(host.Input.IsIdle);
    }

    [Fact]
    public void Points_are_reference_coordinates_mapped_onto_a_letterboxed_screen()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 600, ScreenHeight = 960 });
        host.Input.Press(new Vector2(540, 960));
        host.Step(1);
        // The scale is 0.5 with a 30 pixel bar at the left: 540 × 0.5 + 30 = 300 across, and 960 ×
        // 0.5 = 480 down the other axis.
        Assert.Equal(new Vector2(300, 480), Input.mousePosition);
        Assert.Equal(new Vector2(540, 960), Input.mouseReferencePosition);
        Assert.Equal(new Vector2(30, 0), host.Runtime.Display.Offset);
    }

    [Fact]
    public void Other_fingers_follow_the_pointer_as_touches_and_end_one_frame_after_they_lift()
    {
        using var host = new HeadlessHost();
        string Touches()
        {
            var touches = new List<string>();
            for (var i = 0; i < Input.touchCount; i++)
            {
                var touch = Input.GetTouch(i);
                touches.Add($"{touch.fingerId}:{touch.phase}@{touch.referencePosition.X},{touch.referencePosition.Y}");
            }
            return string.Join(" ", touches);
        }
        var frames = new List<string>();
        // These five calls take one frame apiece. Finger 0 is the pointer and the others count
        // from 1; an empty Fingers call lifts them, so they show as Ended at their last position
        // and are gone in the next frame.
        host.Input.Fingers(new Vector2(10, 20), new Vector2(30, 40)).Press(new Vector2(500, 600)).Fingers(new Vector2(15, 20), new Vector2(30, 40)).Fingers().Release();
        for (var i = 0; i < 6; i++)
        {
            host.Step(1);
            frames.Add(Touches());
        }

        Assert.Equal(
            [
                "1:Began@10,20 2:Began@30,40",
                "0:Began@500,600 1:Stationary@10,20 2:Stationary@30,40",
                "0:Stationary@500,600 1:Moved@15,20 2:Stationary@30,40",
                "0:Stationary@500,600 1:Ended@15,20 2:Ended@30,40",
                "0:Ended@500,600",
                "",
            ],
            frames);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Input.Fingers(new Vector2[InputSnapshot.MaxOtherFingers + 1]));
    }

    private sealed class InputReader : Behaviour
    {
        public readonly List<string> Lines = new();
        public readonly List<Vector2> Positions = new();
        public int HeldFrames;

        protected override void Update()
        {
            var frame = Time.frameCount;
            // True from the down frame up to, but not including, the up frame, so a five-frame
            // drag yields five positions.
            if (Input.GetMouseButton(0))
            {
                HeldFrames++;
                Positions.Add(Input.mouseReferencePosition);
            }
            if (Input.GetMouseButtonDown(0)) Lines.Add($"{frame} down {Point()} touches={Input.touchCount} {Input.GetTouch(0).phase}");
            // Touch 0 can still be read here because an ended touch stays listed during the frame
            // of its release.
            if (Input.GetMouseButtonUp(0)) Lines.Add($"{frame} up {Point()} touches={Input.touchCount} {Input.GetTouch(0).phase}");
            if (Input.GetKeyDown(KeyCode.Escape)) Lines.Add($"{frame} back");
            // Guards the rule that a held button comes with a touch; a breach adds a line that
            // breaks the exact comparisons of Lines.
            if (Input.touchCount == 0 && Input.GetMouseButton(0)) Lines.Add("held without a touch");
        }

        private static string Point() => $"({Input.mousePosition.X}, {Input.mousePosition.Y})";
    }
}
