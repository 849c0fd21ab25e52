/*
 * Checks the audio service and the static sound mixer by playing silent generated clips on a
 * headless engine, then looking at which sources are active, which are playing and how many are
 * back in the pool. A test opens its HeadlessHost before building an AudioWorld, because that
 * world reads the current engine runtime while it is constructed. Sounds are requested first and
 * frames are stepped afterwards, which gives clips time to load and lets clip ends and fades be
 * reached. Allocation tests run the same path once before measuring the thread's allocated bytes.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Scenes;
using Orvane.Tests.Utilities.LogService;
using Orvane.Utilities.UserData;
using Mixer = Orvane.Utilities.SoundManager.SoundManager;

namespace Orvane.Tests.Utilities.SoundManager;

public sealed class AudioServiceTests
{
    /// <summary>
    /// Compared character for character with the captured log line, so the double space and the
    /// punctuation are part of the expectation.
    /// </summary>
    private const string RepeatWarning = "You already played  looping - hum!!!!, do you want to play it again?";

    [Fact]
    public void One_shots_of_one_clip_beyond_ten_at_once_are_not_heard_and_every_source_goes_back_after_the_clip()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();

        // One more than the ten that may be heard: the eleventh still takes a source from the
        // pool, so 11 are active while 10 play.
        for (var i = 0; i < 11; i++) world.Audio.PlaySound("click");
        host.Step(3);

        var sources = AudioWorld.ActiveSources();
        Assert.Equal(11, sources.Length);
        Assert.Equal(10, sources.Count(source => source.isPlaying));
        // The click lasts 0.1 s, so stepping 0.15 s passes its end and the silent eleventh source
        // must be returned as well.
        host.StepSeconds(AudioWorld.Clips["click"] + 0.05f);
        Assert.Empty(AudioWorld.ActiveSources());
        Assert.Equal(11, world.Pools.CountPooled(world.SourceTemplate));
    }

    [Fact]
    public void Loaded_plays_in_one_frame_each_sound_on_their_own_source_until_the_clip_ends_and_allocate_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        var sender = new GameObject("sender").AddComponent<AudioSource>();
        var click = world.Assets.ForceLoadAsset<AudioClip>("click");
        var chime = world.Assets.ForceLoadAsset<AudioClip>("chime");
        void PlayBurst()
        {
            for (var i = 0; i < 3; i++) world.Audio.PlaySound("click");
            world.Audio.PlaySound("chime", sender);
        }
        // The warm-up burst makes the pool create its three click sources, and the wait of 0.15 s
        // lets them go back, so the measured burst can reuse them.
        PlayBurst();
        host.StepSeconds(AudioWorld.Clips["click"] + 0.05f);

        // The counter covers the calling thread alone, and it is read again before host.Step, so
        // just the play calls are measured here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayBurst();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        host.Step();

        Assert.Equal(0, allocated);
        // Three pooled sources carry the clicks and the sender carries the chime, which makes 4.
        Assert.Equal(4, AudioWorld.ActiveSources().Count(source => source.isPlaying));
        Assert.Equal(3, Mixer.OneShotVolumes(click).Count);
        Assert.Single(Mixer.OneShotVolumes(chime));
        // About 0.06 s into the 0.1 s clips nothing may have been returned yet; the further 0.05 s
        // below crosses the end, so the second measurement covers the return of the sources.
        host.StepSeconds(AudioWorld.Clips["click"] - 0.04f);
        Assert.Equal(4, AudioWorld.ActiveSources().Length);
        Assert.Equal(3, Mixer.OneShotVolumes(click).Count);
        before = GC.GetAllocatedBytesForCurrentThread();
        host.StepSeconds(0.05f);
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The sender belongs to the test and not to the pool, so it stays active after its chime
        // has ended and is missing from the pooled count of 3.
        Assert.Equal([sender], AudioWorld.ActiveSources());
        Assert.Empty(Mixer.OneShotVolumes(click));
        Assert.Empty(Mixer.OneShotVolumes(chime));
        Assert.Equal(3, world.Pools.CountPooled(world.SourceTemplate));
    }

    [Fact]
    public void Letting_go_of_sources_that_played_a_one_shot_or_a_loop_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlaySound("click");
        world.Audio.PlaySound("hum", isLoop: true);
        host.Step(3);
        var sources = AudioWorld.ActiveSources();
        Assert.Equal(2, sources.Length);
        // Runs Forget once outside the measurement so that first-call costs do not count. The loop
        // below then meets this source a second time, so forgetting an already forgotten source is
        // measured too.
        Mixer.Forget(sources[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var source in sources) Mixer.Forget(source);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The third copy asks for 0.5. Beside a louder copy at 0.8 it is recorded at 0.25, half of
    /// what was asked; beside 0.3 and 0.4, both quieter than 0.5, it keeps its 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.8f, 0.25f)]
    [InlineData(0.3f, 0.4f, 0.5f)]
    public void An_averaged_one_shot_evens_out_against_loud_copies_already_playing(float first, float second, float expected)
    {
        using var host = new HeadlessHost();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        var clip = new AudioClip("clap", new float[44100]);

        Mixer.PlayOneShotSound(source, clip, first);
        Mixer.PlayOneShotSound(source, clip, second);
        Mixer.PlayOneShotSound(source, clip, 0.5f, isAverage: true);

        // No frame is stepped after the plays, so the three copies are still registered, and their
        // volumes are listed in the order they were played.
        Assert.Equal([first, second, expected], Mixer.OneShotVolumes(clip));
    }

    [Fact]
    public void A_looping_name_already_looping_plays_once_warns_once_and_returns_the_second_source()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var world = new AudioWorld();

        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlaySound("hum", isLoop: true);
        host.Step(3);

        // Both calls take a source, but the second one finds the name already looping: one source
        // plays, and the other is counted in the pool on the next line.
        Assert.Single(AudioWorld.ActiveSources(), source => source.isPlaying);
        Assert.Equal(1, world.Pools.CountPooled(world.SourceTemplate));
        Assert.Equal([(LogType.Warning, RepeatWarning)], log.Lines);
    }

    [Fact]
    public void Stopping_all_sounds_ends_loops_at_once_forgets_their_names_and_stops_one_shots_on_callers_sources()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var world = new AudioWorld();
        var sender = new GameObject("sender").AddComponent<AudioSource>();
        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlaySound("theme", sender);
        host.Step(3);
        Assert.Equal(2, AudioWorld.ActiveSources().Count(source => source.isPlaying));

        // No step follows the call, so the asserts below require the stop to take effect within
        // it. The sender remains active because stopping a caller's source does not deactivate its
        // object.
        world.Audio.StopAllSound();

        Assert.False(sender.isPlaying);
        Assert.Equal([sender], AudioWorld.ActiveSources());
        // Played again to show that the name was forgotten: a name still held as looping would log
        // the repeat warning, and the log must stay empty.
        world.Audio.PlaySound("hum", isLoop: true);
        host.Step();
        Assert.Equal(2, AudioWorld.ActiveSources().Length);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_source_back_from_a_one_shot_can_carry_music_that_stopping_all_sounds_leaves_playing_at_pitch_one()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlaySound("click");
        host.Step(3);
        var oneShotSource = Assert.Single(AudioWorld.ActiveSources());
        // Leaves a changed pitch on the source, so the later check for 1 shows that it does not
        // carry over from the one-shot to the music.
        oneShotSource.pitch = 1.5f;
        host.StepSeconds(AudioWorld.Clips["click"] + 0.05f);

        world.Audio.PlayPlayList("theme");
        host.Step(3);
        world.Audio.StopAllSound();

        // The pool must hand the returned source to the music. Without this identity the checks on
        // pitch and on surviving StopAllSound would say nothing about a source with a one-shot
        // past.
        Assert.Same(oneShotSource, world.Audio.MusicAudioSource);
        Assert.Equal(1f, oneShotSource.pitch);
        Assert.True(world.Audio.IsPlayingPlayList());
    }

    [Fact]
    public void A_stop_stops_every_play_asked_before_it_whether_its_clip_was_loaded_or_still_loading()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        // This first round gets both clips loaded, which is what lets the second round start
        // playing with no frame stepped in between.
        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlayPlayList("theme");
        host.Step(3);
        world.Audio.StopAll();
        Assert.Empty(AudioWorld.ActiveSources());

        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlayPlayList("theme");
        Assert.True(world.Audio.IsPlayingPlayList());
        Assert.Equal(2, AudioWorld.ActiveSources().Count(source => source.isPlaying));
        world.Audio.StopAll();
        // Neither chime nor finale has been requested before in this world, so the stop arrives
        // while they are still loading. The five steps give those loads time to finish and would
        // reveal a sound that started late.
        world.Audio.PlaySound("chime");
        world.Audio.PlayPlayList("finale");
        world.Audio.StopAll();
        host.Step(5);

        Assert.Empty(AudioWorld.ActiveSources());
        Assert.False(world.Audio.IsPlayingPlayList());
    }

    [Fact]
    public void Releasing_a_clip_silences_its_sound_first_and_its_looping_name_can_be_played_again()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var world = new AudioWorld();
        world.Audio.PlaySound("hum", isLoop: true);
        host.Step(3);
        var source = Assert.Single(AudioWorld.ActiveSources());
        Assert.True(source.isPlaying);

        world.Assets.ReleaseAsset("hum");
        // Checked before another frame runs, since the sound has to be silent by the time
        // ReleaseAsset returns.
        Assert.False(source.isPlaying);
        world.Audio.PlaySound("hum", isLoop: true);
        host.Step(3);

        Assert.Single(AudioWorld.ActiveSources(), playing => playing.isPlaying);
        Assert.DoesNotContain(log.Lines, line => line.Text == RepeatWarning);
    }

    [Fact]
    public void Without_music_the_play_list_reads_as_stopped_and_its_settings_do_nothing()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();

        // No play list has been started, so these four calls have no source to act on and must
        // pass without failing; -1 is the time reported for that state.
        world.Audio.SetPlayListTime(2f);
        world.Audio.SetPlayListPitch(2f);
        world.Audio.PausePlayList();
        world.Audio.ResumePlayList();

        Assert.Equal(-1f, world.Audio.GetPlayListTime());
        Assert.False(world.Audio.IsPlayingPlayList());
    }

    [Fact]
    public void Music_played_to_persist_keeps_playing_across_a_single_mode_scene_change()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        // This test loads the scene through the asset library, so the name is registered in the
        // catalog as well as with SceneManager.
        AssetStore.Catalog.RegisterScene("Next");
        SceneManager.Register("Next", _ => { });
        world.Audio.PlayPlayList("theme", fadeSeconds: 0f, persist: true);
        host.Step(2);
        var music = world.Audio.MusicAudioSource!;
        Assert.True(music.isPlaying);

        host.Run(world.Assets.LoadSceneAsync("Next").Task);
        host.Step(2);

        Assert.True(music);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void A_scene_change_ends_the_loops_one_shots_and_music_on_pooled_sources_and_keeps_the_sources_for_the_next_scene()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        SceneManager.Register("Next", _ => { });
        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlaySound("theme");
        world.Audio.PlayPlayList("finale", fadeSeconds: 0f);
        host.Step(3);
        var sources = AudioWorld.ActiveSources();
        Assert.Equal(3, sources.Count(source => source.isPlaying));

        SceneManager.LoadScene("Next");
        host.Step();

        // Two things are asked of each old source: that it survived the scene change as an engine
        // object, and that it is silent.
        Assert.All(sources, source => Assert.True(source && !source.isPlaying));
        Assert.Empty(AudioWorld.ActiveSources());
        Assert.False(world.Audio.IsLooping("hum"));
        Assert.False(world.Audio.IsPlayingPlayList());
        Assert.Equal(3, world.Pools.CountPooled(world.SourceTemplate));
        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlaySound("click");
        host.Step();
        var playing = AudioWorld.ActiveSources();
        Assert.Equal(2, playing.Count(source => source.isPlaying));
        // The sounds of the next scene must run on sources from the first one, which shows the
        // pool reused them and did not create new copies.
        Assert.Subset(sources.ToHashSet(), playing.ToHashSet());
    }

    [Fact]
    public void A_one_shot_cut_by_a_scene_change_never_takes_its_source_back_from_the_sound_it_plays_next()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        SceneManager.Register("Next", _ => { });
        world.Audio.PlaySound("click");
        host.Step(2);
        var source = Assert.Single(AudioWorld.ActiveSources());

        SceneManager.LoadScene("Next");
        host.Step();
        world.Audio.PlaySound("theme");
        // Steps 0.2 s, past the moment the cut 0.1 s click would have ended. A return still
        // pending from that click would take the source away from the theme here.
        host.StepSeconds(AudioWorld.Clips["click"] + 0.1f);

        Assert.Same(source, Assert.Single(AudioWorld.ActiveSources()));
        Assert.True(source.isPlaying);
        // Now the theme's own 4 s have passed as well, so its own return must put the single
        // source back exactly once.
        host.StepSeconds(AudioWorld.Clips["theme"]);
        Assert.Empty(AudioWorld.ActiveSources());
        Assert.Equal(1, world.Pools.CountPooled(world.SourceTemplate));
    }

    [Fact]
    public void A_new_track_returns_the_old_one_to_the_pool_before_it_loads_and_fades_in_from_silence()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlayPlayList("theme", fadeSeconds: 1f);
        // Half a second longer than the fade, so the old track has reached full volume before it
        // is replaced.
        host.StepSeconds(1.5f);
        var old = world.Audio.MusicAudioSource!;
        Assert.Equal(1f, old.volume, 3);

        world.Audio.PlayPlayList("finale", fadeSeconds: 1f);
        // Asserted before stepping, because the old source has to go back during the call and not
        // when the new clip has loaded.
        Assert.False(old.gameObject.activeSelf);
        host.Step(2);
        var fresh = world.Audio.MusicAudioSource!;
        var early = fresh.volume;
        host.StepSeconds(0.5f);

        Assert.InRange(early, 0f, 0.1f);
        // About 0.5 s into a 1 s fade the volume should be near one half; the range leaves room
        // for the frames spent loading and stepping.
        Assert.InRange(fresh.volume, 0.45f, 0.65f);
    }

    [Fact]
    public void A_loop_played_after_a_paused_loop_was_stopped_fades_in_from_silence_and_pauses_again()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlaySound("hum", isLoop: true, fadeSeconds: 1f);
        host.StepSeconds(1.5f);
        // The loop is stopped while paused and the resume comes after it, so the next loop of that
        // name would expose any pause or fade state left behind by the first.
        world.Audio.PauseEverything();
        world.Audio.StopAllSound();
        world.Audio.ResumeEverything();

        world.Audio.PlaySound("hum", isLoop: true, fadeSeconds: 1f);
        host.Step(2);
        var hum = Assert.Single(AudioWorld.ActiveSources());
        var early = hum.volume;
        host.StepSeconds(0.5f);

        Assert.InRange(early, 0f, 0.1f);
        Assert.InRange(hum.volume, 0.45f, 0.65f);
        world.Audio.PauseEverything();
        Assert.False(hum.isPlaying);
    }

    [Fact]
    public void Volumes_follow_the_sound_settings_once_the_user_data_has_loaded()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlaySound("hum", isLoop: true, fadeSeconds: 0.1f);
        // Set before the user data signal, so it must have no effect yet: after the 0.1 s fade the
        // loop still stands at 1, and the 0.2 applies once the signal is fired.
        world.Settings.SoundValue.Value = 0.2f;
        host.StepSeconds(0.5f);
        var hum = Assert.Single(AudioWorld.ActiveSources());
        Assert.Equal(1f, hum.volume, 3);

        world.Bus.Fire(new UserDataLoadedSignal());
        host.Step();
        Assert.Equal(0.2f, hum.volume, 3);
        // After the signal, a later change of the setting reaches the loop that is already playing
        // and the mixer's own volume.
        world.Settings.SoundValue.Value = 0.6f;
        host.Step();

        Assert.Equal(0.6f, hum.volume, 3);
        Assert.Equal(0.6f, Mixer.SoundVolume);
    }

    [Fact]
    public void Pausing_everything_holds_the_loops_and_the_music_and_switches_the_engine_pause_on_until_resumed()
    {
        using var host = new HeadlessHost();
        var world = new AudioWorld();
        world.Audio.PlaySound("hum", isLoop: true);
        world.Audio.PlayPlayList("theme");
        host.Step(3);

        world.Audio.PauseEverything();
        // Pausing has to reach both levels: the engine-wide flag and the individual sources,
        // neither of which may report that it is playing.
        Assert.True(host.Runtime.Audio.Paused);
        Assert.DoesNotContain(AudioWorld.ActiveSources(), source => source.isPlaying);
        world.Audio.ResumeEverything();

        Assert.False(host.Runtime.Audio.Paused);
        Assert.Equal(2, AudioWorld.ActiveSources().Count(source => source.isPlaying));
    }
}
