namespace Engine.Timeline;

/// <summary>One per track in a built graph: sees every clip behaviour of the track with its weight each evaluation.</summary>
public class TrackMixer
{
    private Track? _track;
    private ClipBehaviour[] _inputs = [];
    private float[] _weights = [];

    /// <summary>The number of inputs: one per clip of the track, in clip order.</summary>
    public int InputCount => _inputs.Length;

    /// <summary>The behaviour of the clip at <paramref name="index"/>.</summary>
    public ClipBehaviour GetInput(int index) => _inputs[index];

    /// <summary>The behaviour of the clip at <paramref name="index"/> as a <typeparamref name="T"/>; throws when it is of another kind.</summary>
    public T GetInput<T>(int index) where T : ClipBehaviour =>
        _inputs[index] as T ?? throw new InvalidCastException(
            $"Input {index} of the mixer for track '{_track?.Name}' is a {_inputs[index].GetType().Name}, not a {typeof(T).Name}.");

    /// <summary>This evaluation's weight of the clip at <paramref name="index"/>: 0 outside the clip, 1 inside unless it blends.</summary>
    public float GetInputWeight(int index) => _weights[index];

    /// <summary>Every evaluation, after the clip behaviours of the track have processed theirs.</summary>
    public virtual void ProcessFrame(in MixerFrame frame)
    {
    }

    internal void Connect(Track track, ClipBehaviour[] inputs, float[] weights)
    {
        _track = track;
        _inputs = inputs;
        _weights = weights;
    }
}
