using Engine.Assets;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Storage;
using Game.Boot;
using Game.Developer;
using Game.Services;
using Debug = Engine.Diagnostics.Debug;

namespace Game.Tests.Developer;

[Collection(AllocationCollection.Name)]
public sealed class SteadyPlayAllocationTests
{
    private const int FirstPlayFrames = 2600;
    private const int RevealFrames = 120;
    private const int SteadyFrames = 600;

    /// <summary>
    /// The bot plays the level through once, so every first-use cost is paid; then each round reloads the level, lets it
    /// reveal itself and measures the frames that follow. The log stays off the console and has no listener, as in play.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    public void The_frames_of_a_reloaded_level_under_the_bot_allocate_nothing(string levelId)
    {
        var wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        try
        {
            using var host = new HeadlessHost();
            var project = GameStart.BuildProject(context => context.AddComponent<CreativeModeInstaller>());
            var level = LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), levelId);
            LevelPreviewScene.Register(level, autoplay: true, new DeveloperSettings(), project.Resolve<AssetSystem>());
            SceneManager.LoadScene(LevelPreviewScene.Key);
            host.Step(FirstPlayFrames);

            var allocated = Allocations.TypicalRound(() => host.Step(SteadyFrames), rounds: 3, setUp: () =>
            {
                SceneManager.LoadScene(LevelPreviewScene.Key);
                host.Step(RevealFrames);
            });

            Assert.Equal(0, allocated);
        }
        finally
        {
            Debug.WriteToConsole = wroteToConsole;
        }
    }
}
