
/*
 * Lets the autoplay bot play four levels to the end and compares the behaviours counted in the
 * result with those completed. It then checks that the skeleton is showing, in the animation and
 * skin the level names for itself.
 */
namespace Game.Tests.GamePlay.Levels;

public sealed class LevelAutoplayTests
{
    [Theory]
    [InlineData("2", 6)]
    [InlineData("3", 5)]
    [InlineData("4", 8)]
    [InlineData("5", 5)]
    public void The_bot_plays_the_level_through_the_pointer_to_its_done_button_with_every_behaviour_finished(string id, int behaviours)
    {
        using var scene = new LevelScene(autoplay: true, levelId: id);

        scene.StepUntil(() => scene.Loader.Result is not null, 120f);

        Assert.Equal((behaviours, behaviours), (scene.Loader.Result!.AllBehaviour, scene.Loader.Result.CompletedBehaviour));
        Assert.True(scene.Level.skeletonAnimation!.gameObject.activeSelf);
        Assert.Equal(scene.Level.levelAnimName, scene.Level.skeletonAnimation.animationName);
        Assert.Equal(scene.Level.levelSkinName, scene.Level.skeletonAnimation.skinName);
    }
}
