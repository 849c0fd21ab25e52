using Engine.Timeline;
using Engine.UI;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;

/// <summary>Counts a whole number from <see cref="startValue"/> to <see cref="endValue"/> over its clip into a text label.</summary>
public sealed class TextCounterBehaviour : ClipBehaviour
{
    /// <summary>The value at the clip's start.</summary>
    public int startValue;

    /// <summary>The value at the clip's end.</summary>
    public int endValue;

    /// <summary>Whether progress runs linearly or follows <see cref="curve"/>.</summary>
    public TimelineCurve curveType;

    /// <summary>The progress used with <see cref="TimelineCurve.Custom"/>; not clamped, so it may overshoot.</summary>
    public float curve;

    /// <summary>The label's text, with {0} for the value.</summary>
    public string format = "";

    private FormattedText<int> _text;

    /// <summary>Writes the value, rounded half to even, into the bound label.</summary>
    public override void ProcessFrame(in ClipFrame frame)
    {
        if (TrackBinding.As<Text>(frame.BoundObject) is not { } label) return;
        var progress = ClipProgress.Counter(frame, curveType, curve);
        var value = (int)MathF.Round(startValue + (endValue - startValue) * progress, MidpointRounding.ToEven);
        label.text = _text.Format(format, value);
    }
}
