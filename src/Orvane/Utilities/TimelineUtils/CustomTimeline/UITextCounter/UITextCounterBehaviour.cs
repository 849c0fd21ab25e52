using Engine.Timeline;
using Engine.UI;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

/// <summary>Counts a number from <see cref="startValue"/> to <see cref="endValue"/> over its clip, to 3 decimals, into a UI label.</summary>
public sealed class UITextCounterBehaviour : ClipBehaviour
{
    /// <summary>The value at the clip's start.</summary>
    public float startValue;

    /// <summary>The value at the clip's end.</summary>
    public float endValue;

    /// <summary>Whether progress runs linearly or follows <see cref="curve"/>.</summary>
    public TimelineCurve curveType;

    /// <summary>The progress used with <see cref="TimelineCurve.Custom"/>; not clamped, so it may overshoot.</summary>
    public float curve;

    /// <summary>The label's text, with {0} for the value.</summary>
    public string format = "";

    /// <summary>Told the shown value every frame; may be null.</summary>
    public UITextCounterEvent? onUpdate = new();

    private FormattedText<float> _text;

    /// <summary>Writes the value into the bound label and tells <see cref="onUpdate"/>.</summary>
    public override void ProcessFrame(in ClipFrame frame)
    {
        if (TrackBinding.As<Text>(frame.BoundObject) is not { } label) return;
        var progress = ClipProgress.Counter(frame, curveType, curve);
        var value = (float)Math.Round(startValue + (endValue - startValue) * progress, 3, MidpointRounding.ToEven);
        label.text = _text.Format(format, value);
        onUpdate?.Invoke(value);
    }
}
