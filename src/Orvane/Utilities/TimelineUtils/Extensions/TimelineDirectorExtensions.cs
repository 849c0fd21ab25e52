using Engine.Diagnostics;
using Engine.Timeline;
using Orvane.Utilities.Extension;

namespace Orvane.Utilities.TimelineUtils.Extensions;

/// <summary>Playing, seeking, binding, muting and completion callbacks for timeline players.</summary>
public static partial class TimelineDirectorExtensions
{
    /// <summary>The default counter format: the value alone.</summary>
    public const string SELF_VALUE = "{0}";

    // Times of -1 (give or take this much) mean "not given".
    private const double Unset = -1;
    private const double Tolerance = 0.001;

    /// <summary>Moves to <paramref name="time"/>, applies it, then stops.</summary>
    public static void Reset(this TimelinePlayer director, double time = 0)
    {
        director.time = time;
        director.Evaluate();
        director.Stop();
    }

    /// <summary>Moves to <paramref name="time"/>, stops, then applies it.</summary>
    public static void Reset2(this TimelinePlayer director, double time = 0)
    {
        director.time = time;
        director.Stop();
        director.Evaluate();
    }

    /// <summary>Moves to the end, applies it, then stops.</summary>
    public static void End(this TimelinePlayer director)
    {
        director.time = director.duration;
        director.Evaluate();
        director.Stop();
    }

    /// <summary>Plays from <paramref name="startTime"/>; with <paramref name="force"/> applies that time first.</summary>
    public static void Play(this TimelinePlayer director, double startTime, bool force = false)
    {
        director.time = startTime;
        if (force) director.Evaluate();
        director.Play();
    }

    /// <summary>Plays from <paramref name="startTime"/> and pauses (or, with <paramref name="pauseOrStop"/> false, stops) in the first frame at or past <paramref name="endTime"/>.</summary>
    public static void Play(this TimelinePlayer director, double startTime, double endTime, bool force = false, bool pauseOrStop = true)
    {
        director.time = startTime;
        if (force) director.Evaluate();
        var helper = director.gameObject.GetOrAddComponent<TimelineDirectorHelper>();
        while (helper.RegisteredActions.Count > 0) helper.OnUpdate -= helper.RegisteredActions[0];
        new RangeEndWatcher(director, helper, endTime, pauseOrStop).Watch();
        if (!director.gameObject.activeInHierarchy)
            Debug.LogWarning($"Timeline player '{director.gameObject.name}' is not active in the scene, so its range will not play.");
        director.Play();
    }

    /// <summary>
    /// Plays in manual mode, moved by the <see cref="TimelineDirectorHelper"/> at <paramref name="timeScale"/>, from <paramref name="startTime"/>
    /// to <paramref name="endTime"/> (each -1 for the helper's earlier value); at the end the player stops, so its stop listeners run.
    /// </summary>
    public static void PlayTimeScale(this TimelinePlayer director, float timeScale, double startTime = Unset, double endTime = Unset)
    {
        director.updateMode = TimelineUpdateMode.Manual;
        var helper = director.gameObject.GetOrAddComponent<TimelineDirectorHelper>();
        if (Math.Abs(startTime - Unset) > Tolerance)
        {
            director.time = startTime;
            director.Evaluate();
            helper.StartTime = startTime;
        }
        if (Math.Abs(endTime - Unset) > Tolerance) helper.EndTime = endTime;
        helper.TimeScale = timeScale;
        director.Play();
    }

    private static TimelineAsset RequireTimeline(TimelinePlayer director, string operation) =>
        director.timeline ?? throw new InvalidOperationException($"{operation} needs a timeline asset on {director}, and none is set.");
}
