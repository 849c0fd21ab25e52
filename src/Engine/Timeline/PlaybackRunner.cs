using Engine.Animation;
using Engine.Loop;

namespace Engine.Timeline;

/// <summary>Ticks the registered timeline playbacks, then the animation playbacks, once per frame; player components register themselves while enabled.</summary>
public sealed class PlaybackRunner : IEngineTicker
{
    private readonly OrderedList<TimelinePlayback> _timelines = new(static _ => 0);
    private readonly OrderedList<AnimationPlayback> _animations = new(static _ => 0);

    /// <summary>The running engine's runner, which its frame loop ticks; a disposed engine's playbacks stay with it.</summary>
    public static PlaybackRunner Instance => EngineRuntime.Current.Playbacks;

    /// <summary>Ticks in the timeline slot of the tick phase.</summary>
    public int Order => TickerOrder.Timelines;

    /// <summary>Ticks <paramref name="playback"/> every frame from the next tick on; add each playback once.</summary>
    public void Add(TimelinePlayback playback) => _timelines.Add(playback);

    /// <summary>Stops ticking <paramref name="playback"/>; safe during a tick.</summary>
    public void Remove(TimelinePlayback playback) => _timelines.Remove(playback);

    /// <summary>Ticks <paramref name="playback"/> every frame from the next tick on; add each playback once.</summary>
    public void Add(AnimationPlayback playback) => _animations.Add(playback);

    /// <summary>Stops ticking <paramref name="playback"/>; safe during a tick.</summary>
    public void Remove(AnimationPlayback playback) => _animations.Remove(playback);

    /// <summary>Advances every registered playback; one that throws is logged and the others still run. Animations whose target is destroyed are dropped.</summary>
    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        _timelines.ForEach((deltaTime, unscaledDeltaTime), static (playback, frame) => playback.Tick(frame.deltaTime, frame.unscaledDeltaTime));
        _animations.ForEach((runner: this, deltaTime), static (playback, frame) =>
        {
            if (!playback.Target) frame.runner.Remove(playback);
            else playback.Tick(frame.deltaTime);
        });
    }

    void IEngineTicker.Tick(FrameClock clock) => Tick(clock.DeltaTime, clock.UnscaledDeltaTime);
}
