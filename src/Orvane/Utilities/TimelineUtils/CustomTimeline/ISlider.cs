namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>A slider that the slider track moves.</summary>
public interface ISlider
{
    /// <summary>The slider's value.</summary>
    float value { get; set; }
}
