using Engine.Loop;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimeScale;

/// <summary>Runs the whole game at <see cref="timeScale"/> while its clip plays, and at 1 again once it stops.</summary>
public sealed class TimeScaleBehaviour : ClipBehaviour
{
    /// <summary>The game's time scale during the clip.</summary>
    public float timeScale;

    private bool _playing;

    /// <summary>The clip starts playing.</summary>
    public override void OnClipStart(in ClipFrame frame) => _playing = true;

    /// <summary>Sets the game's time scale while the clip plays; evaluations of a stopped or paused timeline leave it.</summary>
    public override void ProcessFrame(in ClipFrame frame)
    {
        if (_playing) Time.timeScale = timeScale;
    }

    /// <summary>The clip ended, or its timeline paused or stopped: back to normal speed.</summary>
    public override void OnClipStop(in ClipFrame frame)
    {
        _playing = false;
        Time.timeScale = 1f;
    }
}
