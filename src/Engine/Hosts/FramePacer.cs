namespace Engine.Hosts;

/// <summary>
/// When a window's frames are due: one period after the last one was due, so the rate holds on average and the late wakes
/// of the waits do not add up. A frame that starts later than its period (after a long frame) leaves the next one due at
/// once, so after a long stretch of work one frame catches up and the schedule goes on from there.
/// </summary>
internal sealed class FramePacer
{
    private double _due = double.NaN;

    /// <summary>True when a frame may start at <paramref name="now"/> (seconds): always before the first frame.</summary>
    public bool IsDue(double now) => !(now < _due);

    /// <summary>Records a frame starting at <paramref name="now"/> (seconds) at <paramref name="frameRate"/> frames per second.</summary>
    public void FrameStarted(double now, int frameRate)
    {
        var period = 1.0 / frameRate;
        _due = double.IsNaN(_due) ? now + period : Math.Max(_due + period, now);
    }
}
