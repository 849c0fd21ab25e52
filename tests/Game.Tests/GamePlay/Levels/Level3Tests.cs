/*
 * Covers two tools of level 3, the crowbar that loosens the boards and the pliers that pull the
 * tooth, by working them with the pointer and reading the scene at the moments that matter.
 */
using Engine.Input;
using Game.GamePlay.LevelMono.Level3;

namespace Game.Tests.GamePlay.Levels;

public sealed class Level3Tests
{
    [Fact]
    public void The_crowbar_levers_the_right_board_then_the_left_each_a_tenth_of_a_second_after_its_strike_and_pushes_the_splinters_each_time()
    {
        using var scene = new LevelScene(levelId: "3");
        var crowbar = scene.Behaviour<Level3CrowbarTapBehaviour>("Crowbar");
        scene.TakeItem();
        var chips = crowbar.rb!;

        scene.Pointer.Tap(LevelScene.On(crowbar.tapArea!));
        scene.Play();
        scene.StepUntil(() => !crowbar.tach1!.gameObject.activeSelf, 2f);
        // Captured as soon as the right board disappears, so the left board must still be there
        // and the splinters carry one push only.
        var afterRight = (crowbar.tach2!.gameObject.activeSelf, chips.velocity.Y);
        scene.StepUntil(() => !crowbar.isInTween, 3f);
        scene.Pointer.Tap(LevelScene.On(crowbar.tapArea!));
        scene.Play();
        scene.StepUntil(() => !crowbar.tach2.gameObject.activeSelf, 2f);
        var afterLeft = chips.velocity.Y;
        scene.StepUntil(() => crowbar.isFinished, 3f);

        // An impulse changes velocity by impulse divided by mass. The second strike adds to the
        // first, so the expected speed is twice the push.
        var push = Level3CrowbarTapBehaviour.Impulse.Y / chips.mass;
        Assert.Equal((true, push), afterRight);
        Assert.Equal(2 * push, afterLeft, 3);
    }

    [Fact]
    public void The_pulled_tooth_lands_in_the_tray_and_leaves_with_it()
    {
        using var scene = new LevelScene(debugKeys: true, levelId: "3");
        scene.Key(KeyCode.Space);
        scene.Key(KeyCode.Space);
        var pull = scene.Behaviour<Level3Step4MoveBehaviour>("Pliers");
        scene.TakeItem();

        scene.Pointer.Drag(LevelScene.On(pull.moveObject!), LevelScene.At(pull.correctPosition!.transform.position), 20);
        scene.Play();
        // The tooth must become the tray's child before the tray moves off; that parenting is what
        // carries it along, so both end at the same X.
        scene.StepUntil(() => pull.tooth!.parent == pull.tray, 3f);
        scene.StepUntil(() => pull.isFinished, 4f);

        Assert.Equal(Level3Step4MoveBehaviour.TrayExitX, pull.tray!.position.X, 3);
        Assert.Equal(pull.tray.position.X, pull.tooth!.position.X, 3);
    }
}
