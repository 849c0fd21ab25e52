/*
 * Plays whole levels in a headless scene, mostly with the bot at the pointer, and checks what the
 * player would see, hear and get reported. Each test builds its own LevelScene, changes what it
 * needs before stepping, then steps frames until a condition holds or its time limit passes. The
 * loader's Result stays null until the level is over, so it serves as the end signal.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Effects;
using Engine.Input;
using Engine.UI;
using Game.Content.Levels.Level1;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.LevelMono.Level1;
using Game.GamePlay.Other;
using Orvane.Models;

namespace Game.Tests.GamePlay;

public sealed class LevelPlayTests
{
    [Fact]
    public void Level_one_played_by_pointer_from_spawn_to_the_done_button_reports_every_behaviour_finished()
    {
        using var scene = new LevelScene(autoplay: true);
        var firstTitle = scene.Panel.stepName!.text;
        var session = scene.Level.gameDataState!.GamePlaySessionData;

        scene.StepUntil(() => scene.Loader.Result is not null, 60f);

        var result = scene.Loader.Result!;
        Assert.Equal("Fix the arm", firstTitle);
        Assert.Equal((7, 7), (result.AllBehaviour, result.CompletedBehaviour));
        Assert.Same(session, result.GamePlaySessionData);
        Assert.True(session.EndTime >= session.StartTime);
        Assert.False(scene.Panel.btnDone!.gameObject.activeSelf);
        Assert.True(scene.Level.skeletonAnimation!.gameObject.activeSelf);
        Assert.Equal(Level1Winner.AnimationName, scene.Level.skeletonAnimation.animationName);
        // The win loop need not be playing yet when the result arrives, so it gets half a second
        // to start.
        scene.StepUntil(() => scene.Sounds.IsLooping(scene.Level.winningSoundName), 0.5f);
    }

    [Fact]
    public void The_win_loop_follows_the_players_sound_setting_and_ends_with_the_audio_services_stop_all()
    {
        using var scene = new LevelScene(autoplay: true);
        var win = scene.Level.winningSoundName;
        scene.StepUntil(() => scene.Sounds.IsLooping(win), 60f);
        // Keeping the source itself lets the test follow its volume later, and Single also demands
        // that just one source plays the clip.
        var loop = Playing(win).Single();
        // The volume must first rise past one half, otherwise the zero awaited below could be the
        // silence before the loop has faded in.
        scene.StepUntil(() => loop.volume > 0.5f, 2f);

        scene.Project.Resolve<SoundSetting>().SoundValue.Value = 0f;
        scene.StepUntil(() => loop.volume == 0f, 3f);
        scene.Sounds.StopAllSound();
        scene.Host.Step();

        Assert.False(scene.Sounds.IsLooping(win));
        Assert.Empty(Playing(win));
    }

    [Fact]
    public void An_ad_gated_item_without_an_ad_can_only_be_skipped_and_counts_as_not_finished()
    {
        using var scene = new LevelScene(autoplay: true);
        var ice = scene.Behaviour<Level1IceBagMoveProgressBehaviour>("IceBag");
        // The gate is set before any stepping, so the bot meets it in play. LevelScene closes each
        // full-screen ad unwatched, which leaves the item without its reward, and 6 of 7
        // behaviours count as completed.
        ice.adsRequire = true;
        ice.adSkinUnlock = "1_ice";

        scene.StepUntil(() => scene.Loader.Result is not null, 60f);

        Assert.Equal((7, 6), (scene.Loader.Result!.AllBehaviour, scene.Loader.Result.CompletedBehaviour));
        Assert.False(ice.isFinished);
        Assert.False(ice.gameObject.activeSelf);
        // The level ends in the winner's usual skin, which shows that the skipped item did not
        // unlock the 1_ice skin.
        Assert.Equal(Level1Winner.SkinName, scene.Level.levelSkinName);
        Assert.True(ice.behaviourDoneEffect is { activeSelf: false });
    }

    [Fact]
    public void The_done_button_takes_no_press_while_it_is_invisible_and_one_once_it_shows()
    {
        using var scene = new LevelScene(debugKeys: true, level: MiniLevel.Record(), content: MiniLevel.Content((false, "")));
        scene.TakeItem();
        scene.Key(KeyCode.O);
        var done = scene.Panel.btnDone!;
        var image = done.GetComponent<Image>()!;

        scene.Tap(done);
        // Result and alpha are captured as a pair at each moment, because both have changed by the
        // time the assertions run.
        var atOnce = (scene.Loader.Result, image.color.a);
        // This stops 0.3 s short of the delay, where a tap must still do nothing; the 0.5 s wait
        // below then covers the rest until the image shows.
        scene.Host.StepSeconds(BaseLevel.DoneButtonDelay - 0.3f);
        scene.Tap(done);
        var justBefore = (scene.Loader.Result, image.color.a);
        scene.StepUntil(() => image.color.a > 0f, 0.5f);
        scene.Tap(done);

        Assert.Equal((null, 0f), atOnce);
        Assert.Equal((null, 0f), justBefore);
        Assert.NotNull(scene.Loader.Result);
        Assert.False(done.gameObject.activeSelf);
    }

    [Fact]
    public void Every_particle_effect_of_level_one_is_marked_as_an_item_effect()
    {
        using var scene = new LevelScene();

        var effects = scene.Level.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

        // Assert.All passes on an empty collection, so this guards against a level in which no
        // effects were found.
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.NotNull(effect.GetComponent<ItemEffect>()));
    }

    /// <summary>
    /// The query is lazy and looks at the scene when it is enumerated, so each call reports the
    /// sources playing at that moment.
    /// </summary>
    private static IEnumerable<AudioSource> Playing(string clip) =>
        EngineObject.FindObjectsOfType<AudioSource>().Where(source => source.isPlaying && source.clip?.Name == clip);
}
