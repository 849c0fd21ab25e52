/*
 * Compares what a scene reload allocates with and without sounds around it, and checks that the
 * pool keeps using the same source copies. Ten warm-up rounds come first, then the two kinds of
 * reload are measured and the set of copies is compared with the one taken before measuring.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;

namespace Orvane.Tests.Utilities.SoundManager;

[Collection(AllocationCollection.Name)]
public sealed class SoundsAcrossScenesAllocationTests
{
    [Fact]
    public void Sounds_played_before_and_after_a_scene_reload_add_nothing_to_the_reload_once_warm_and_keep_the_same_sources()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        SceneManager.Register("Level", _ => new GameObject("floor"));
        void Reload(bool withSounds)
        {
            if (withSounds)
            {
                world.Audio.PlaySound("click");
                world.Audio.PlaySound("chime");
                world.Audio.PlaySound("hum");
            }
            // Two frames are too short for the clips to end, so the reload cuts sounds that are
            // still playing.
            host.Step(2);
            SceneManager.LoadScene("Level");
            host.Step();
            if (withSounds)
            {
                world.Audio.PlaySound("click", volumeScale: 0.5f);
                world.Audio.PlaySound("hum", isLoop: true);
            }
            host.StepSeconds(AudioWorld.Clips["hum"] + 0.05f);
        }
        // Enough reloads first that the mixer's reload log line, which counts them, is as long in both measurements.
        for (var i = 0; i < 10; i++) Reload(withSounds: true);
        var copies = Copies(world);

        var reloadAlone = Allocations.TypicalRound(() => Reload(withSounds: false));
        // Measured last so that its final round leaves the hum looping for the closing assert.
        var reloadWithSounds = Allocations.TypicalRound(() => Reload(withSounds: true));

        Assert.Equal(reloadAlone, reloadWithSounds);
        // The peak is four: the hum loop left by the previous round plus the three one-shots at
        // the start of the next.
        Assert.Equal(4, copies.Count);
        Assert.Equal(copies, Copies(world));
        Assert.True(world.Audio.IsLooping("hum"));
    }

    /// <summary>Every copy of the source template, pooled or out.</summary>
    private static HashSet<GameObject> Copies(AudioWorld world) =>
        [.. world.Pools.GetPooled(world.SourceTemplate, null, false), .. world.Pools.GetSpawned(world.SourceTemplate, null, false)];
}
