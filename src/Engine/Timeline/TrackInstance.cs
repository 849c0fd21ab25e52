/*
 * Drives one track's clips and mixer through a graph's evaluations. The constructor copies the
 * clip list and builds arrays that share its index, then hands the behaviours and weights to the
 * mixer. Evaluate refreshes positions and weights first, then runs hooks and frames, rereading the
 * graph's flags between calls because a hook can change them. StopClips ends whatever is still
 * playing without a full evaluation.
 */
namespace Engine.Timeline;

/// <summary>One output track inside a built graph: its clips' behaviours, weights and which of them are playing.</summary>
internal sealed class TrackInstance
{
    private readonly TimelineGraph _graph;
    /// <summary>
    /// A copy of the track's list, so adding, removing or sorting clips there later cannot shift
    /// the indices the other arrays rely on.
    /// </summary>
    private readonly TimelineClip[] _clips;
    private readonly ClipBehaviour[] _behaviours;
    private readonly float[] _weights;
    private readonly bool[] _inside;
    private readonly bool[] _playing;

    public TrackInstance(TimelineGraph graph, Track track)
    {
        _graph = graph;
        Track = track;
        _clips = [.. track.Clips];
        _behaviours = Array.ConvertAll(_clips, clip => clip.Asset.CreateBehaviour(graph)
            ?? throw new InvalidOperationException($"{clip.Asset.GetType().Name} made no behaviour for clip '{clip.DisplayName}' on track '{track.Name}'."));
        _weights = new float[_clips.Length];
        _inside = new bool[_clips.Length];
        _playing = new bool[_clips.Length];
        Mixer = track.CreateMixer(graph)
            ?? throw new InvalidOperationException($"{track.GetType().Name} '{track.Name}' made no mixer.");
        // The mixer keeps these same arrays, so weights must be updated in place; a replacement
        // array would leave it reading old values.
        Mixer.Connect(track, _behaviours, _weights);
    }

    public Track Track { get; }

    public TrackMixer Mixer { get; }

    /// <summary>Applies the track at <paramref name="time"/>: stop hooks, then start hooks, then clip frames, then the mixer.</summary>
    public void Evaluate(double time, double duration, float deltaTime, int frameId, object? boundObject)
    {
        // Filled for the whole track before the first hook, so hooks and the mixer see weights for
        // the same time.
        for (var i = 0; i < _clips.Length; i++)
        {
            _inside[i] = _clips[i].Contains(time, duration);
            _weights[i] = _inside[i] ? WeightAt(i, time) : 0f;
        }
        for (var i = 0; i < _clips.Length && !_graph.IsDestroyed; i++)
        {
            // A playing clip stops when time leaves it or the graph no longer plays clips. The
            // flag is cleared before the hook, so a nested StopClips call does not stop it twice.
            if (!_playing[i] || (_inside[i] && _graph.ClipsPlay)) continue;
            _playing[i] = false;
            _behaviours[i].OnClipStop(Frame(i, time, deltaTime, frameId, boundObject));
        }
        for (var i = 0; i < _clips.Length && _graph.ClipsPlay; i++)
        {
            if (_playing[i] || !_inside[i]) continue;
            _playing[i] = true;
            _behaviours[i].OnClipStart(Frame(i, time, deltaTime, frameId, boundObject));
        }
        for (var i = 0; i < _clips.Length && !_graph.IsDestroyed; i++)
        {
            // Tests _inside rather than _playing, so a clip under the current time is processed
            // even when ClipsPlay is false and its start hook has not run.
            if (_inside[i]) _behaviours[i].ProcessFrame(Frame(i, time, deltaTime, frameId, boundObject));
        }
        if (!_graph.IsDestroyed) Mixer.ProcessFrame(new MixerFrame(Track, time, deltaTime, frameId, boundObject));
    }

    /// <summary>Runs the stop hook of every playing clip, as seen at <paramref name="time"/>.</summary>
    public void StopClips(double time, int frameId, object? boundObject)
    {
        // Weights are those of the last Evaluate, and delta time is 0.
        for (var i = 0; i < _clips.Length; i++)
        {
            if (!_playing[i]) continue;
            _playing[i] = false;
            _behaviours[i].OnClipStop(Frame(i, time, 0f, frameId, boundObject));
        }
    }

    private ClipFrame Frame(int i, double time, float deltaTime, int frameId, object? boundObject) =>
        new(_clips[i], time - _clips[i].Start, _weights[i], deltaTime, frameId, boundObject);

    /// <summary>1 inside the clip, ramping linearly across overlaps with its neighbours when the clip blends.</summary>
    private float WeightAt(int i, double time)
    {
        // Only the adjacent clips in start order count. With clips at 0 to 4 and 3 to 6, the
        // overlap is 1 second; at 3.25 the first weighs (4 - 3.25) / 1 = 0.75 and the second (3.25
        // - 3) / 1 = 0.25. The smaller ramp wins when both ends overlap.
        var clip = _clips[i];
        if ((clip.Asset.Caps & ClipCaps.Blending) == 0) return 1f;
        var weight = 1.0;
        if (i > 0)
        {
            var blendIn = _clips[i - 1].End - clip.Start;
            if (blendIn > 0) weight = Math.Min(weight, (time - clip.Start) / blendIn);
        }
        if (i < _clips.Length - 1)
        {
            var blendOut = clip.End - _clips[i + 1].Start;
            if (blendOut > 0) weight = Math.Min(weight, (clip.End - time) / blendOut);
        }
        return (float)Math.Clamp(weight, 0, 1);
    }
}
