/*
 * Tests the TimelinePlayer component inside a running headless engine: how it ends, which clock it
 * follows, whether it starts when enabled, and what a copy takes along. PlayerHost supplies the
 * frame loop in quarter-second steps, and the constructor gives the players one shared timeline.
 * The tests create players with the Player helper, step the host, and read either the player's own
 * state or the recorder's hooks.
 */
using Engine.Core;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public sealed class TimelinePlayerTests : IDisposable
{
    private readonly PlayerHost _host = new();
    private readonly Recorder _recorder = new();
    private readonly TimelineAsset _timeline = new();
    private readonly RecordingTrack _track;

    public TimelinePlayerTests()
    {
        _track = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "T" });
        // Ten seconds is longer than any test steps, so playback does not reach its end by itself
        // and a stop must come from the ending under test.
        _track.Add("A", 0, 10);
    }

    public void Dispose() => _host.Dispose();

    private TimelinePlayer Player(GameObject? on = null)
    {
        var player = (on ?? new GameObject("player")).AddComponent<TimelinePlayer>();
        player.timeline = _timeline;
        return player;
    }

    // Destruction waits for the end of the next frame, so a destroyed player runs one frame more.
    public static TheoryData<string, Action<TimelinePlayer>, string> Endings => new()
    {
        { "component disabled", player => player.enabled = false, "stop A 0.5" },
        { "object deactivated", player => player.gameObject.SetActive(false), "stop A 0.5" },
        { "object destroyed", player => EngineObject.Destroy(player.gameObject), "stop A 0.75" },
        { "component destroyed", player => EngineObject.Destroy(player), "stop A 0.75" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Stopped_fires_once_when_the_player_goes_away_mid_play(string ending, Action<TimelinePlayer> end, string lastHook)
    {
        var player = Player();
        var stopped = 0;
        // A wrong sender adds 100, so the single check for 1 covers both the number of events and
        // who raised them.
        player.stopped += sender => stopped += sender == player ? 1 : 100;
        player.Play();
        // Two frames put the playhead at 0.5, where disabling or deactivating stops the clip at
        // once.
        _host.Step(2);

        end(player);
        // Destruction needs this step to take effect; the further frame shows that no second
        // stopped event follows.
        _host.Step(2);

        Assert.True(stopped == 1, ending);
        Assert.Equal(["start A 0", lastHook], _recorder.Hooks);
    }

    [Fact]
    public void The_frame_loop_moves_game_time_players_by_scaled_time_and_unscaled_players_also_at_time_scale_zero()
    {
        var scaled = Player();
        var unscaled = Player();
        unscaled.updateMode = TimelineUpdateMode.UnscaledGameTime;
        scaled.Play();
        unscaled.Play();

        _host.Step(2);
        Engine.Loop.Time.timeScale = 0;
        _host.Step(2);

        // The scaled player advanced only in the first two frames, 2 × 0.25 = 0.5. The unscaled
        // one advanced in all four, reaching 1.0.
        Assert.Equal(0.5, scaled.time);
        Assert.Equal(1.0, unscaled.time);
    }

    [Fact]
    public void A_player_plays_when_enabled_unless_told_not_to()
    {
        var template = GameObject.CreateTemplate("intro");
        var auto = Player(template);
        var manual = Player(GameObject.CreateTemplate("outro"));
        manual.playOnEnable = false;

        var autoCopy = EngineObject.Instantiate(auto);
        var manualCopy = EngineObject.Instantiate(manual);

        Assert.Equal(TimelineState.Playing, autoCopy.state);
        Assert.Equal(TimelineState.Stopped, manualCopy.state);
        // The template itself does not play, though its playOnEnable was left on; only the
        // instantiated copy does.
        Assert.Equal(TimelineState.Stopped, auto.state);
    }

    [Fact]
    public void A_copied_player_keeps_its_timeline_modes_and_bindings_with_objects_of_the_copy()
    {
        var template = GameObject.CreateTemplate("sequence");
        var label = new GameObject("label", template.transform);
        var player = Player(template);
        player.wrapMode = TimelineWrapMode.Loop;
        player.updateMode = TimelineUpdateMode.UnscaledGameTime;
        player.SetBinding(_track, label);

        var copy = EngineObject.Instantiate(player);

        Assert.Same(_timeline, copy.timeline);
        Assert.Equal((TimelineWrapMode.Loop, TimelineUpdateMode.UnscaledGameTime), (copy.wrapMode, copy.updateMode));
        // The binding pointed at a child of the template, so the copy must point at its own child,
        // found here by name, while the template's binding stays as it was.
        Assert.Same(copy.transform.Find("label")!.gameObject, copy.GetBinding(_track));
        Assert.Same(label, player.GetBinding(_track));
        // Each component owns its playback, and that playback refers back to its owner; sharing
        // one would tie the copy's playhead to the template's.
        Assert.NotSame(player.playback, copy.playback);
        Assert.Same(copy, copy.playback.Player);
    }
}
