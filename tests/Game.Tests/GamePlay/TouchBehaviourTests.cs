/*
 * Tests how taps, drags and holds on level one's tools are judged, using a scripted pointer.
 * Pointer calls such as Press and MoveTo queue input, and Play or single host steps carry it out,
 * so state is read only after stepping. Tests of later tools press Space with debug keys on to
 * skip the steps before them, then take the item. LevelScene.On and LevelScene.At supply the
 * screen points for objects and world positions.
 */
using System.Numerics;
using Engine.Core;
using Engine.Device;
using Engine.Input;
using Engine.Loop;
using Engine.UI;
using Game.Content.Sounds;
using Game.GamePlay.LevelMono.Level1;

namespace Game.Tests.GamePlay;

public sealed class TouchBehaviourTests
{
    /// <summary>
    /// Looked up on each access, so it follows the runtime of the scene the running test has made.
    /// </summary>
    private static Haptics Haptics => EngineRuntime.Current.Haptics;

    [Fact]
    public void A_tap_counts_only_when_released_over_the_tool_and_only_a_counted_tap_vibrates()
    {
        using var scene = new LevelScene();
        var hammer = scene.Behaviour<Level1TapRightHammerBehaviour>("Hammer");
        scene.TakeItem();
        var on = LevelScene.On(hammer.tapArea!);
        var off = on + new Vector2(-500f, 300f);
        // A baseline, so that only vibrations caused by the taps below are counted.
        var calls = Haptics.CallCount;

        scene.Pointer.Press(on).MoveTo(off).Release();
        scene.Play();
        var afterOff = (hammer.tapCount, hammer.isInTween, Haptics.CallCount - calls);
        // The reverse of the first gesture: pressed away from the tool and released on it, which
        // counts, so the release point decides.
        scene.Pointer.Press(off).MoveTo(on).Release();
        scene.Play();

        Assert.Equal((2, false, 0), afterOff);
        Assert.True(hammer.isInTween);
        Assert.Equal(HapticPreset.MediumImpact, Haptics.RecentCalls[^1].Preset);
    }

    [Fact]
    public void A_tap_on_a_popup_over_the_tap_area_is_not_a_level_tap_and_one_after_it_closes_is()
    {
        using var scene = new LevelScene();
        var hammer = scene.Behaviour<Level1TapRightHammerBehaviour>("Hammer");
        scene.TakeItem();
        var on = LevelScene.On(hammer.tapArea!);
        var taps = hammer.tapCount;
        var popup = new GameObject("popup", typeof(RectTransform));
        popup.AddComponent<Canvas>().sortingOrder = 100;
        popup.AddComponent<CanvasScaler>();
        // The raycaster lets the popup take pointer hits, and the image below gives it something
        // to hit; sorting order 100 puts it in front.
        popup.AddComponent<GraphicRaycaster>();
        var panel = new GameObject("panel", typeof(RectTransform));
        panel.transform.SetParent(popup.transform, false);
        ((RectTransform)panel.transform).sizeDelta = new Vector2(1080f, 1920f);
        panel.AddComponent<Image>();

        scene.Pointer.Press(on).Release();
        scene.Play();
        // Stored while the popup is still up; the same tap must work once it is destroyed.
        var underPopup = (hammer.tapCount, hammer.isInTween);
        EngineObject.Destroy(popup);
        scene.Pointer.Press(on).Release();
        scene.Play();

        Assert.Equal((taps, false), underPopup);
        Assert.True(hammer.isInTween);
    }

    [Fact]
    public void A_drag_released_exactly_at_the_threshold_is_not_placed_and_one_released_just_inside_is()
    {
        using var scene = new LevelScene(debugKeys: true);
        // Each press ends one step, which brings up the step that holds the tape.
        scene.Key(KeyCode.Space);
        scene.Key(KeyCode.Space);
        var tape = scene.Behaviour<Level1MedicalTapeMoveBehaviour>("Tape");
        scene.TakeItem();
        var target = tape.correctPosition!.transform.position;

        // Drags the tool near its target, then sets the threshold from the distance actually
        // reached while the pointer is still down. The release is thus judged against an exact
        // value and not an estimate.
        void DropNear(Func<float, float> threshold)
        {
            var tool = tape.moveObject!.transform;
            scene.Pointer.Press(LevelScene.On(tape.moveObject)).MoveTo(LevelScene.At(target + new Vector3(0.7f, 0.4f, 0f)));
            scene.Host.Step(2);
            tape.correctThreshold = threshold(Vector3.Distance(tool.position, target));
            scene.Pointer.Release();
            scene.Play();
        }

        // A threshold equal to the distance must fail, so the comparison is strict. BitIncrement
        // then gives the next larger float, the smallest threshold that can succeed. The failing
        // drop goes first because the tape must still be unplaced for the second.
        DropNear(distance => distance);
        var placedAtThreshold = tape.isCorrectPosition;
        DropNear(MathF.BitIncrement);

        Assert.False(placedAtThreshold);
        Assert.True(tape.isCorrectPosition);
    }

    [Fact]
    public void Holding_adds_up_across_releases_and_a_full_bar_ignores_presses_while_its_effect_plays()
    {
        using var scene = new LevelScene(debugKeys: true);
        scene.Key(KeyCode.Space);
        var wiper = scene.Behaviour<Level1WiperMoveProgressBehaviour>("Wiper");
        scene.TakeItem();
        var fill = scene.Panel.fillBar!.transform;
        var area = LevelScene.At(wiper.correctArea!.transform.position);

        scene.Pointer.Press(LevelScene.On(wiper.moveObject!));
        // Moves in ten small parts, so the tool is dragged across to the area over several frames.
        for (var frame = 1; frame <= 10; frame++) scene.Pointer.MoveTo(Vector2.Lerp(LevelScene.On(wiper.moveObject!), area, frame / 10f));
        scene.Pointer.Hold(area, 1.5f);
        scene.Play();
        var afterFirstHold = fill.localScale.X;
        var soundAfterRelease = scene.Sounds.IsLooping(GameSounds.Rub);
        // A second without touch must leave the bar exactly where the release left it.
        scene.Host.StepSeconds(1f);
        var afterRest = fill.localScale.X;
        // The first 1.5 seconds fill about 0.6, or 0.4 a second, so 1.2 more would bring 1.08 and
        // the bar is full.
        scene.Pointer.Hold(LevelScene.On(wiper.moveObject!), 1.2f);
        scene.Play();
        // Full but not finished: the closing effect is still playing, and the press that follows
        // falls into that time.
        var doneBeforeEffect = (wiper.isDoneProgress, wiper.isFinished);
        scene.Pointer.Press(LevelScene.On(wiper.moveObject!));
        scene.Host.Step();

        Assert.InRange(afterFirstHold, 0.55f, 0.65f);
        Assert.Equal(afterFirstHold, afterRest);
        Assert.False(soundAfterRelease);
        Assert.Equal((true, false), doneBeforeEffect);
        Assert.False(wiper.isDragging);
        Assert.False(scene.Sounds.IsLooping(GameSounds.Rub));
        Assert.False(wiper.enableObjectOnTap!.activeSelf);
        scene.Pointer.Release();
        scene.StepUntil(() => wiper.isFinished, 1f);
    }

    [Fact]
    public void The_wiper_keeps_the_eyes_closed_on_every_frame_it_is_held_inside_its_area_through_the_automatic_blinks()
    {
        using var scene = new LevelScene(debugKeys: true);
        scene.Key(KeyCode.Space);
        var wiper = scene.Behaviour<Level1WiperMoveProgressBehaviour>("Wiper");
        scene.TakeItem();
        var face = scene.Level.emotionHandle!;
        // Automatic blinks are let run, since one that ended could reopen the eyes while the wiper
        // holds them shut.
        face.LockingBlink = false;
        var grab = LevelScene.On(wiper.moveObject!);
        var area = LevelScene.At(wiper.correctArea!.transform.position);

        scene.Pointer.Press(grab);
        for (var frame = 1; frame <= 10; frame++) scene.Pointer.MoveTo(Vector2.Lerp(grab, area, frame / 10f));
        scene.Pointer.Hold(area, 2.2f);
        var (held, shut) = (0, 0);
        while (!scene.Pointer.IsIdle)
        {
            scene.Host.Step();
            // Skips frames before the area is reached, after the release or once the bar is full;
            // the eyes need not be closed there.
            if (!wiper.isDragging || !wiper.isOnProgress || wiper.isDoneProgress) continue;
            held++;
            if (face.eyesClose!.gameObject.activeSelf) shut++;
        }
        // Stops automatic blinks, so that one cannot close the eyes at the moment they are checked
        // for being open.
        face.LockingBlink = true;
        scene.Host.Step(10);

        // A hold of 2.2 seconds at 60 frames a second is about 132 frames. The range also keeps
        // the equality below from passing on zero frames.
        Assert.InRange(held, 120, 140);
        Assert.Equal(held, shut);
        Assert.False(face.eyesClose!.gameObject.activeSelf);
    }
}
