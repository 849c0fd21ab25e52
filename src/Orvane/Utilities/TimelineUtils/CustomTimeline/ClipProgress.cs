using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>How far through its clip a counter or slider is in one frame.</summary>
internal static class ClipProgress
{
    /// <summary>A text counter's progress: the custom curve, or the clip time half a frame ahead over the duration.</summary>
    public static float Counter(in ClipFrame frame, TimelineCurve curveType, float curve) =>
        curveType == TimelineCurve.Custom ? curve : Fraction(frame.LocalTime + frame.DeltaTime / 2.0, frame.Duration);

    /// <summary>A slider's progress: the custom curve, or the clip time over the duration.</summary>
    public static float Slider(in ClipFrame frame, TimelineCurve curveType, float curve) =>
        curveType == TimelineCurve.Custom ? curve : Fraction(frame.LocalTime, frame.Duration);

    // A clip without length is finished as soon as it is reached.
    private static float Fraction(double time, double duration) => duration > 0 ? (float)(time / duration) : 1f;
}
