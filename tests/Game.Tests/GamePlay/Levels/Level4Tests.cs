/*
 * Covers three tools of level 4 that work in stages, the torch, the paint can and the hat. Each
 * test jumps to the tool's step with debug keys, takes the item, taps three times and records
 * progress after each animation, so the lists show both the order and the size of every stage. The
 * torch and the can also get a second tap in mid-animation, which must not count.
 */
using Engine.Input;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level4;

namespace Game.Tests.GamePlay.Levels;

public sealed class Level4Tests
{
    [Fact]
    public void The_torch_welds_spots_0_1_2_one_per_accepted_tap_with_sparks_only_while_it_welds()
    {
        using var scene = AtStep(2);
        var torch = scene.Behaviour<Level4Step3TapBehaviour>("Torch");
        scene.TakeItem();

        var welded = new List<int>();
        var sparksBetween = new List<bool>();
        for (var tap = 0; tap < 3; tap++)
        {
            TapTwice(scene, torch);
            scene.StepUntil(() => !torch.isInTween, 2f);
            // The count is cumulative, so an extra tap that was wrongly accepted would break the
            // 1, 2, 3 sequence.
            welded.Add(torch.headSprites.Count(seam => seam.activeSelf));
            sparksBetween.Add(torch.sungEffect!.activeSelf);
        }
        scene.StepUntil(() => torch.isFinished, 1f);

        Assert.Equal([1, 2, 3], welded);
        Assert.All(sparksBetween, Assert.False);
        Assert.True(torch.headSprites.All(seam => seam.activeSelf));
    }

    [Fact]
    public void The_paint_can_covers_one_smudge_set_per_accepted_pour_in_order_and_a_tap_while_it_pours_is_ignored()
    {
        using var scene = AtStep(7);
        var can = scene.Behaviour<Level4Step8TapBehaviour>("PaintCan");
        scene.TakeItem();
        var sets = new[] { can.tap1SpritesRenderers, can.tap2SpritesRenderers, can.tap3SpritesRenderers };
        var paints = new[] { can.tap1Sprites, can.tap2Sprites, can.tap3Sprites };
        // Each set is judged by its first renderer, and counting stops at the first unpainted set.
        // If only the second set were painted the result would be 0, so the number also proves the
        // order.
        int Painted() => sets.Select((set, i) => set[0].sprite == paints[i][0]).TakeWhile(done => done).Count();

        var painted = new List<int>();
        for (var pour = 0; pour < 3; pour++)
        {
            TapTwice(scene, can);
            scene.StepUntil(() => !can.isInTween, 2f);
            painted.Add(Painted());
        }
        scene.StepUntil(() => can.isFinished, 1f);

        Assert.Equal([1, 2, 3], painted);
    }

    [Fact]
    public void The_hat_set_up_with_two_taps_to_go_is_pushed_to_heights_2_1_and_0()
    {
        using var scene = AtStep(4);
        var hat = scene.Behaviour<Level4Step5TapBehaviour>("Hat");
        scene.TakeItem();

        var heights = new List<float>();
        for (var tap = 0; tap < 3; tap++)
        {
            scene.Pointer.Tap(LevelScene.On(hat.tapArea!));
            scene.Play();
            scene.StepUntil(() => !hat.isInTween, 2f);
            // Rounding drops the tiny remainder an animation can leave, so the heights can be
            // compared exactly with 2, 1 and 0.
            heights.Add(MathF.Round(hat.hatNew!.localPosition.Y, 3));
        }
        scene.StepUntil(() => hat.isFinished, 1f);

        Assert.Equal([2f, 1f, 0f], heights);
        Assert.True(hat.hatNew!.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// One Space completes one step, so the argument is the zero-based index of the step reached: 2
    /// opens the third. Disposing the scene is up to the caller.
    /// </summary>
    private static LevelScene AtStep(int step)
    {
        var scene = new LevelScene(debugKeys: true, levelId: "4");
        for (var i = 0; i < step; i++) scene.Key(KeyCode.Space);
        return scene;
    }

    /// <summary>A tap, then a second one while the first one's animation plays.</summary>
    private static void TapTwice(LevelScene scene, StagedTapBehaviour tool)
    {
        scene.Pointer.Tap(LevelScene.On(tool.tapArea!));
        scene.Play();
        // Three frames let the first animation get under way without finishing, so the second tap
        // lands inside it.
        scene.Host.Step(3);
        scene.Pointer.Tap(LevelScene.On(tool.tapArea!));
        scene.Play();
    }
}
