/*
 * Gives the timeline tests a track type whose clips and mixer write down what playback does to
 * them. A test adds clips through RecordingTrack.Add; when a graph is built, the track makes a
 * RecordingMixer and its clips make RecordingBehaviours, which share the test's one Recorder.
 * Hooks and frames become short text lines that tests compare as whole lists, so order is checked
 * too.
 */
using System.Globalization;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

/// <summary>What the clips of recording tracks were told: start and stop hooks in one list, clip frames in another.</summary>
internal sealed class Recorder
{
    public List<string> Hooks { get; } = [];

    public List<string> Frames { get; } = [];

    public int BehavioursMade { get; set; }

    /// <summary>
    /// Formats in the invariant culture with at most three decimals, so 0.5 reads "0.5" and 1.0
    /// reads "1" on any machine.
    /// </summary>
    public static string Line(string what, in ClipFrame frame) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} {frame.Clip.DisplayName} {frame.LocalTime:0.###}");
}

/// <summary>A track whose clips write into a recorder and whose mixer keeps every frame's weights.</summary>
internal sealed class RecordingTrack(Recorder recorder) : Track
{
    public RecordingMixer? Mixer { get; private set; }

    public override Type? BindingType => typeof(string);

    /// <summary>
    /// Each graph build replaces Mixer, so it is null until the first build.
    /// </summary>
    public override TrackMixer CreateMixer(TimelineGraph graph) => Mixer = new RecordingMixer();

    public TimelineClip Add(string name, double start, double duration, ClipCaps caps = ClipCaps.None) =>
        AddClip(new RecordingClip(recorder, caps), start, duration, name);
}

internal sealed class RecordingClip(Recorder recorder, ClipCaps caps) : ClipAsset
{
    public Action<ClipFrame>? OnStart { get; set; }

    public override ClipCaps Caps => caps;

    public override ClipBehaviour CreateBehaviour(TimelineGraph graph)
    {
        // Counts one per clip per graph build, which lets a test tell a reused graph from a
        // rebuilt one.
        recorder.BehavioursMade++;
        return new RecordingBehaviour(recorder, OnStart);
    }
}

internal sealed class RecordingBehaviour(Recorder recorder, Action<ClipFrame>? onStart) : ClipBehaviour
{
    public override void OnClipStart(in ClipFrame frame)
    {
        // Logged before the callback runs, so a callback that stops playback leaves "start" ahead
        // of the "stop" it causes.
        recorder.Hooks.Add(Recorder.Line("start", frame));
        onStart?.Invoke(frame);
    }

    public override void OnClipStop(in ClipFrame frame) => recorder.Hooks.Add(Recorder.Line("stop", frame));

    public override void ProcessFrame(in ClipFrame frame) => recorder.Frames.Add(Recorder.Line(frame.BoundObject as string ?? "frame", frame));
}

internal sealed class RecordingMixer : TrackMixer
{
    public Action<MixerFrame>? OnFrame { get; set; }

    public List<float[]> Weights { get; } = [];

    public override void ProcessFrame(in MixerFrame frame)
    {
        // A new array per frame keeps earlier entries in Weights from being overwritten.
        var weights = new float[InputCount];
        for (var i = 0; i < InputCount; i++) weights[i] = GetInputWeight(i);
        Weights.Add(weights);
        OnFrame?.Invoke(frame);
    }
}
