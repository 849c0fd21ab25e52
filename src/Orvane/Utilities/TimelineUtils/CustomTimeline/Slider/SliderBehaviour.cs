using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;

/// <summary>Moves a slider from <see cref="startValue"/> to <see cref="endValue"/> over its clip.</summary>
public sealed class SliderBehaviour : ClipBehaviour
{
    /// <summary>The value at the clip's start.</summary>
    public float startValue;

    /// <summary>The value at the clip's end.</summary>
    public float endValue;

    /// <summary>Whether progress runs linearly or follows <see cref="curve"/>.</summary>
    public TimelineCurve curveType;

    /// <summary>The progress used with <see cref="TimelineCurve.Custom"/>.</summary>
    public float curve;

    /// <summary>Sets the value at the clip's start.</summary>
    public void SetStartValue(float value) => startValue = value;

    /// <summary>Sets the value at the clip's end.</summary>
    public void SetEndValue(float value) => endValue = value;

    /// <summary>Sets the bound slider's value.</summary>
    public override void ProcessFrame(in ClipFrame frame)
    {
        if (TrackBinding.As<Engine.UI.Slider>(frame.BoundObject) is not { } slider) return;
        slider.value = startValue + (endValue - startValue) * ClipProgress.Slider(frame, curveType, curve);
    }
}
