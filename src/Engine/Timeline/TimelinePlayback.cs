using Engine.Diagnostics;

namespace Engine.Timeline;

/// <summary>Plays one timeline asset: time, state, bindings and the graph of clip behaviours and mixers, moved by one tick per frame.</summary>
public sealed class TimelinePlayback
{
    private readonly Dictionary<Track, object> _bindings;
    private TimelineAsset? _timeline;
    private TimelineGraph? _graph;
    private double _time;
    private int _frameId;

    /// <summary>A playback of <paramref name="timeline"/>, stopped at time 0.</summary>
    public TimelinePlayback(TimelineAsset? timeline = null)
        : this(timeline, [], null)
    {
    }

    /// <summary>The playback of a player component, which keeps the bindings so that copies of the component keep them too.</summary>
    internal TimelinePlayback(TimelineAsset? timeline, Dictionary<Track, object> bindings, TimelinePlayer? player)
    {
        _timeline = timeline;
        _bindings = bindings;
        Player = player;
    }

    /// <summary>Raised when playback starts or resumes.</summary>
    public event Action<TimelinePlayback>? Played;

    /// <summary>Raised when playback pauses.</summary>
    public event Action<TimelinePlayback>? Paused;

    /// <summary>Raised when a playing or paused playback stops, by <see cref="Stop"/> or by reaching the end with wrap mode none.</summary>
    public event Action<TimelinePlayback>? Stopped;

    /// <summary>Raised when the playhead of a playing timeline reaches a marker (or playback starts on one).</summary>
    public event Action<TimelinePlayback, TimelineMarker>? MarkerReached;

    /// <summary>The timeline played, or null; setting another one stops playback first.</summary>
    public TimelineAsset? Timeline
    {
        get => _timeline;
        set
        {
            if (value == _timeline) return;
            Stop();
            _timeline = value;
        }
    }

    /// <summary>The component this playback belongs to, or null for a playback driven by code alone.</summary>
    public TimelinePlayer? Player { get; }

    /// <summary>Stopped, playing or paused.</summary>
    public TimelineState State { get; private set; }

    /// <summary>Which clock moves the playback; game time unless set.</summary>
    public TimelineUpdateMode UpdateMode { get; set; }

    /// <summary>What happens at the end; none (stop) unless set.</summary>
    public TimelineWrapMode WrapMode { get; set; } = TimelineWrapMode.None;

    /// <summary>The playhead in seconds; setting it moves the playhead without evaluating.</summary>
    public double Time
    {
        get => _time;
        set => _time = TimeArgument.Check(value, nameof(Time));
    }

    /// <summary>The timeline's duration in seconds; 0 without a timeline.</summary>
    public double Duration => _timeline?.Duration ?? 0;

    /// <summary>The graph of the current run, or null when none is built.</summary>
    internal TimelineGraph? Graph => _graph;

    /// <summary>Starts playing from the current time (resumes when paused) and evaluates at once; warns and does nothing without a timeline.</summary>
    public void Play()
    {
        if (State == TimelineState.Paused)
        {
            Resume();
            return;
        }
        if (State == TimelineState.Playing) return;
        if (_timeline is null)
        {
            Debug.LogWarning("TimelinePlayback.Play: no timeline asset is set, nothing to play.");
            return;
        }
        _graph ??= new TimelineGraph(this, _timeline);
        StartRun();
        if (State == TimelineState.Playing) ReachMarkers(_time, _time, includeStart: true);
    }

    /// <summary>Holds a playing timeline where it is; its clips stop playing until it resumes.</summary>
    public void Pause()
    {
        if (State != TimelineState.Playing) return;
        State = TimelineState.Paused;
        _graph?.StopClips(_time, _frameId);
        Paused?.Invoke(this);
    }

    /// <summary>Continues a paused timeline from where it is and evaluates at once.</summary>
    public void Resume()
    {
        if (State != TimelineState.Paused) return;
        StartRun();
    }

    /// <summary>Ends playback and discards the graph; the time stays where it is.</summary>
    public void Stop()
    {
        var wasRunning = State != TimelineState.Stopped;
        State = TimelineState.Stopped;
        DestroyGraph();
        if (wasRunning) Stopped?.Invoke(this);
    }

    /// <summary>Applies every track at the current time without advancing; builds the graph when there is none.</summary>
    public void Evaluate()
    {
        if (_timeline is null) return;
        _graph ??= new TimelineGraph(this, _timeline);
        EvaluateGraph(0f);
    }

    /// <summary>Rebuilds the graph so that changes to the timeline's tracks and clip templates take effect; state and time stay.</summary>
    public void RebuildGraph()
    {
        DestroyGraph();
        if (_timeline is not null) _graph = new TimelineGraph(this, _timeline);
    }

    /// <summary>Binds <paramref name="value"/> to <paramref name="track"/>; null removes the binding.</summary>
    public void SetBinding(Track track, object? value)
    {
        ArgumentNullException.ThrowIfNull(track);
        if (value is null) _bindings.Remove(track);
        else _bindings[track] = value;
    }

    /// <summary>The object bound to <paramref name="track"/>, or null.</summary>
    public object? GetBinding(Track track) => _bindings.GetValueOrDefault(track);

    /// <summary>Advances a playing timeline by the frame time of its update mode; manual playbacks and stopped or paused ones do not move.</summary>
    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        if (State != TimelineState.Playing || UpdateMode == TimelineUpdateMode.Manual) return;
        Advance(UpdateMode == TimelineUpdateMode.UnscaledGameTime ? unscaledDeltaTime : deltaTime);
    }

    private void Advance(float deltaTime)
    {
        deltaTime = Math.Max(deltaTime, 0f);
        var from = _time;
        var to = from + deltaTime;
        var duration = Duration;
        if (to < duration)
        {
            _time = to;
            EvaluateGraph(deltaTime);
            ReachMarkers(from, to, includeStart: false);
            return;
        }
        switch (WrapMode)
        {
            case TimelineWrapMode.Loop when duration > 0:
                ReachMarkers(from, duration, includeStart: false);
                if (State != TimelineState.Playing) return;
                _graph?.StopClips(duration, _frameId);
                _time = to % duration;
                EvaluateGraph(deltaTime);
                ReachMarkers(0, _time, includeStart: true);
                break;
            case TimelineWrapMode.None:
                _time = duration;
                EvaluateGraph(deltaTime);
                ReachMarkers(from, duration, includeStart: false);
                // A clip or marker handler that moved the playhead or stopped playback has the last word.
                if (State != TimelineState.Playing || _time != duration) return;
                DestroyGraph();
                _time = 0;
                Stop();
                break;
            default:
                _time = duration;
                EvaluateGraph(deltaTime);
                ReachMarkers(from, duration, includeStart: false);
                break;
        }
    }

    private void StartRun()
    {
        State = TimelineState.Playing;
        _frameId = 0;
        Played?.Invoke(this);
        if (State == TimelineState.Playing) EvaluateGraph(0f);
    }

    private void EvaluateGraph(float deltaTime)
    {
        _graph?.Evaluate(_time, Duration, deltaTime, _frameId);
        _frameId++;
    }

    /// <summary>Raises <see cref="MarkerReached"/> for markers in (from, to], or [from, to] with <paramref name="includeStart"/>, while still playing.</summary>
    private void ReachMarkers(double from, double to, bool includeStart)
    {
        if (_timeline is null) return;
        var markers = _timeline.Markers;
        for (var i = 0; i < markers.Count && State == TimelineState.Playing; i++)
        {
            var time = markers[i].Time;
            if (time > to) break;
            if (time > from || (includeStart && time == from)) MarkerReached?.Invoke(this, markers[i]);
        }
    }

    private void DestroyGraph()
    {
        var graph = _graph;
        _graph = null;
        graph?.Destroy(_time, _frameId);
    }
}
