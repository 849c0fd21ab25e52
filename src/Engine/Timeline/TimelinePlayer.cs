using Engine.Core;

namespace Engine.Timeline;

/// <summary>
/// The timeline player component: plays a timeline asset on its scene object, ticked by the <see cref="PlaybackRunner"/> while enabled.
/// Disabling or destroying it stops playback, so <see cref="stopped"/> also fires then. Copies of the object keep its timeline, modes and bindings.
/// </summary>
public sealed class TimelinePlayer : Behaviour
{
    private readonly Dictionary<Track, object> _bindings = [];
    private TimelineAsset? _timeline;
    private TimelineUpdateMode _updateMode;
    private TimelineWrapMode _wrapMode = TimelineWrapMode.None;
    private bool _playOnEnable = true;

    [NonSerialized]
    private TimelinePlayback? _playback;

    /// <summary>Raised when playback starts or resumes.</summary>
    public event Action<TimelinePlayer>? played;

    /// <summary>Raised when playback pauses.</summary>
    public event Action<TimelinePlayer>? paused;

    /// <summary>Raised when a playing or paused timeline stops: by <see cref="Stop"/>, at its end with wrap mode none, or when the player is disabled or destroyed.</summary>
    public event Action<TimelinePlayer>? stopped;

    /// <summary>Raised when the playhead of a playing timeline reaches a marker.</summary>
    public event Action<TimelinePlayer, TimelineMarker>? markerReached;

    /// <summary>The playback doing the work; its graph's mixers and behaviours see it as <see cref="TimelineGraph.Playback"/>.</summary>
    public TimelinePlayback playback => _playback ??= CreatePlayback();

    /// <summary>The timeline asset played, or null; setting another one stops playback first.</summary>
    public TimelineAsset? timeline
    {
        get => _timeline;
        set
        {
            _timeline = value;
            playback.Timeline = value;
        }
    }

    /// <summary>Which clock moves the timeline; game time unless set.</summary>
    public TimelineUpdateMode updateMode
    {
        get => _updateMode;
        set
        {
            _updateMode = value;
            playback.UpdateMode = value;
        }
    }

    /// <summary>What happens at the end; none (stop) unless set.</summary>
    public TimelineWrapMode wrapMode
    {
        get => _wrapMode;
        set
        {
            _wrapMode = value;
            playback.WrapMode = value;
        }
    }

    /// <summary>Whether the player starts playing its timeline each time it is enabled; true unless set.</summary>
    public bool playOnEnable
    {
        get => _playOnEnable;
        set => _playOnEnable = value;
    }

    /// <summary>Stopped, playing or paused.</summary>
    public TimelineState state => playback.State;

    /// <summary>The playhead in seconds; setting it moves the playhead without evaluating.</summary>
    public double time
    {
        get => playback.Time;
        set => playback.Time = value;
    }

    /// <summary>The timeline's duration in seconds; 0 without a timeline.</summary>
    public double duration => playback.Duration;

    /// <summary>Starts playing from the current time (resumes when paused); warns and does nothing without a timeline.</summary>
    public void Play() => playback.Play();

    /// <summary>Holds a playing timeline where it is.</summary>
    public void Pause() => playback.Pause();

    /// <summary>Continues a paused timeline.</summary>
    public void Resume() => playback.Resume();

    /// <summary>Ends playback and discards the graph; the time stays where it is.</summary>
    public void Stop() => playback.Stop();

    /// <summary>Applies every track at the current time without advancing.</summary>
    public void Evaluate() => playback.Evaluate();

    /// <summary>Rebuilds the graph so that changes to tracks and clip templates take effect.</summary>
    public void RebuildGraph() => playback.RebuildGraph();

    /// <summary>Binds <paramref name="value"/> to <paramref name="track"/>; null removes the binding.</summary>
    public void SetBinding(Track track, object? value) => playback.SetBinding(track, value);

    /// <summary>The object bound to <paramref name="track"/>, or null.</summary>
    public object? GetBinding(Track track) => playback.GetBinding(track);

    protected override void OnEnable()
    {
        PlaybackRunner.Instance.Add(playback);
        if (_playOnEnable && _timeline is not null) Play();
    }

    protected override void OnDisable()
    {
        PlaybackRunner.Instance.Remove(playback);
        Stop();
    }

    protected override void OnDestroy() => Stop();

    private TimelinePlayback CreatePlayback()
    {
        var playback = new TimelinePlayback(_timeline, _bindings, this) { UpdateMode = _updateMode, WrapMode = _wrapMode };
        playback.Played += _ => played?.Invoke(this);
        playback.Paused += _ => paused?.Invoke(this);
        playback.Stopped += _ => stopped?.Invoke(this);
        playback.MarkerReached += (_, marker) => markerReached?.Invoke(this, marker);
        return playback;
    }
}
