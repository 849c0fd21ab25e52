namespace Engine.Timeline;

/// <summary>The behaviours and mixers a playback builds from its timeline's unmuted output tracks; discarded at every stop, built again at the next play or evaluation.</summary>
public sealed class TimelineGraph
{
    private readonly TrackInstance[] _tracks;

    internal TimelineGraph(TimelinePlayback playback, TimelineAsset timeline)
    {
        Playback = playback;
        _tracks = [.. timeline.GetOutputTracks().Where(track => !track.IsMutedInHierarchy).Select(track => new TrackInstance(this, track))];
    }

    /// <summary>The playback that plays this graph.</summary>
    public TimelinePlayback Playback { get; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether clips count as playing now: the graph is alive and its playback is playing.</summary>
    internal bool ClipsPlay => !IsDestroyed && Playback.State == TimelineState.Playing;

    internal void Evaluate(double time, double duration, float deltaTime, int frameId)
    {
        foreach (var track in _tracks)
        {
            if (IsDestroyed) return;
            track.Evaluate(time, duration, deltaTime, frameId, Playback.GetBinding(track.Track));
        }
    }

    internal void StopClips(double time, int frameId)
    {
        foreach (var track in _tracks) track.StopClips(time, frameId, Playback.GetBinding(track.Track));
    }

    internal void Destroy(double time, int frameId)
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopClips(time, frameId);
    }
}
