/*
 * Covers the sweet finish of level 2: the flower box that empties in two taps, and the lollipop
 * that follows it. Both tests skip ahead with debug keys, take the box first and use it up, since
 * the lollipop is offered only afterwards. Timings are checked by reading state between bounded
 * waits.
 */
using System.Numerics;
using Engine.Input;
using Game.GamePlay.LevelMono.Level2;

namespace Game.Tests.GamePlay.Levels;

public sealed class Level2Tests
{
    [Fact]
    public void The_flower_box_drops_flowers_0_2_4_on_its_first_tap_and_1_3_on_its_second_each_onto_its_own_place()
    {
        using var scene = AtTheSweetFinish();
        var box = scene.Behaviour<Level2FlowerBoxTapBehaviour>("FlowerBox");
        scene.TakeItem();

        // A flower counts only when its parent is the place with its own index; flower 0 hanging
        // under place 1 would be left out.
        int[] Landed() => [.. box.flowerSprites.Select((f, i) => (f, i)).Where(p => p.f.transform.parent == box.flowerLocalTransforms[p.i]).Select(p => p.i)];
        TapAndWait(scene, box);
        var afterFirst = Landed();
        scene.Pointer.Press(LevelScene.On(box.tapArea!)).Release();
        scene.Play();
        // Read before the animation ends: the second tap was accepted, so the box is moving and
        // has no taps left.
        var tapDuringTip = (box.isInTween, box.tapCount);
        scene.StepUntil(() => !box.isInTween, 2f);
        var afterSecond = Landed();
        scene.StepUntil(() => box.isFinished, 2f);
        // Having the right parent does not prove that a flower has arrived, so a further second
        // passes before the distances are measured.
        scene.Host.StepSeconds(1f);

        Assert.Equal([0, 2, 4], afterFirst);
        Assert.Equal((true, 0), tapDuringTip);
        Assert.Equal([0, 1, 2, 3, 4], afterSecond);
        foreach (var (flower, i) in box.flowerSprites.Select((f, i) => (f, i)))
            Assert.True(Vector3.Distance(flower.transform.position, box.flowerLocalTransforms[i].position) < 0.01f, $"flower {i} did not land");
    }

    [Fact]
    public void The_lollipop_at_the_mouth_is_sucked_then_tossed_and_the_new_mouth_shows_two_seconds_after_the_drop()
    {
        using var scene = AtTheSweetFinish();
        var box = scene.Behaviour<Level2FlowerBoxTapBehaviour>("FlowerBox");
        scene.TakeItem();
        TapAndWait(scene, box);
        TapAndWait(scene, box);
        scene.StepUntil(() => box.isFinished, 2f);
        var lollipop = scene.Behaviour<Level2LollipopMoveBehaviour>("Lollipop");
        scene.TakeItem();

        scene.Pointer.Drag(LevelScene.On(lollipop.moveObject!), LevelScene.At(lollipop.correctPosition!.transform.position), 20);
        scene.Play();
        var whileSucking = (lollipop.lollipopSprite!.sprite == lollipop.ateSprite, lollipop.suckingMouth!.activeSelf, lollipop.oldMouth!.activeSelf);
        // The finish is bracketed around two seconds: not yet at 1.6 s after the drop, but reached
        // within the next 0.6 s.
        scene.Host.StepSeconds(1.6f);
        var finishedEarly = lollipop.isFinished;
        scene.StepUntil(() => lollipop.isFinished, 0.6f);

        Assert.Equal((true, true, false), whileSucking);
        Assert.False(finishedEarly);
        Assert.True(lollipop.newMouth!.activeSelf);
        Assert.False(lollipop.suckingMouth.activeSelf);
        scene.StepUntil(() => scene.Panel.btnDone!.gameObject.activeSelf, 3f);
    }

    /// <summary>
    /// Each Space completes one step, so three presses leave the level at its fourth. The caller
    /// owns the returned scene and must dispose it.
    /// </summary>
    private static LevelScene AtTheSweetFinish()
    {
        var scene = new LevelScene(debugKeys: true, levelId: "2");
        for (var step = 0; step < 3; step++) scene.Key(KeyCode.Space);
        return scene;
    }

    private static void TapAndWait(LevelScene scene, Level2FlowerBoxTapBehaviour box)
    {
        scene.Pointer.Tap(LevelScene.On(box.tapArea!));
        // The tap has to be played before the wait, or isInTween would still be false and the wait
        // would end at once.
        scene.Play();
        scene.StepUntil(() => !box.isInTween, 2f);
    }
}
