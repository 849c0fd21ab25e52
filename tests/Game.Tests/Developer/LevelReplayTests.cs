using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Scenes;
using Game.Developer;
using Game.GamePlay.LevelMono.Base;
using Game.Tests.GamePlay;

namespace Game.Tests.Developer;

[Collection(WholeProcessCollection.Name)]
public sealed class LevelReplayTests
{
    [Fact]
    public void Replaying_a_level_by_reloading_its_scene_leaves_nothing_behind_and_only_the_last_win_loop_plays()
    {
        using var scene = new LevelScene(debugKeys: true);

        var afterFifty = ReplayAndMeasure(scene, 50);
        var afterOneHundredFifty = ReplayAndMeasure(scene, 100);

        Assert.Equal(1, afterFifty.WinLoops);
        Assert.Equal(1, afterOneHundredFifty.WinLoops);
        Assert.InRange(afterOneHundredFifty.Objects, afterFifty.Objects * 0.95, afterFifty.Objects * 1.05);
        Assert.InRange(afterOneHundredFifty.Heap, afterFifty.Heap * 0.95, afterFifty.Heap * 1.05);
    }

    /// <summary>
    /// Plays the level to its win the given number of times, each in a freshly loaded scene, then counts what lives; the
    /// test's own log of those runs is checked and dropped first, so only the game is measured.
    /// </summary>
    private static (int Objects, long Heap, int WinLoops) ReplayAndMeasure(LevelScene scene, int replays)
    {
        for (var i = 0; i < replays; i++)
        {
            var previous = EngineObject.FindObjectOfType<BaseLevel>();
            SceneManager.LoadScene(LevelPreviewScene.Key);
            scene.StepUntil(() => EngineObject.FindObjectOfType<BaseLevel>() is { currentStep: not null } level && level != previous, 3f);
            foreach (var _ in EngineObject.FindObjectOfType<BaseLevel>()!.steps) scene.Key(KeyCode.Space);
            scene.Host.StepSeconds(2.2f);
        }
        Assert.DoesNotContain(scene.Log.Lines, line => line.Type == LogType.Exception);
        scene.Log.Clear();
        var heap = SettledHeap();
        var objects = EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Length;
        var winLoops = EngineObject.FindObjectsOfType<AudioSource>(includeInactive: true).Count(source => source.isPlaying && source.loop);
        return (objects, heap, winLoops);
    }

    /// <summary>
    /// The managed heap after one collection and its finalizers: what an ended scene leaves must not need more rounds to go.
    /// </summary>
    private static long SettledHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
