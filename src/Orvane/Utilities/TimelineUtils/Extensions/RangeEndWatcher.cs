using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

/// <summary>Pauses or stops a player in the first frame its time reaches an end, then stops watching.</summary>
internal sealed class RangeEndWatcher(TimelinePlayer director, TimelineDirectorHelper helper, double endTime, bool pause)
{
    /// <summary>Starts watching through the helper's frame report.</summary>
    public void Watch() => helper.OnUpdate += Check;

    private void Check(double time)
    {
        if (time < endTime) return;
        if (pause) director.Pause();
        else director.Stop();
        helper.OnUpdate -= Check;
    }
}
