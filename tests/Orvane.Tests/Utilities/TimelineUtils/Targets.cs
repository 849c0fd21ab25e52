using Orvane.Utilities.TimelineUtils.CustomTimeline;

namespace Orvane.Tests.Utilities.TimelineUtils;

/// <summary>A text label that remembers every text written into it.</summary>
internal sealed class Label : ITextLabel
{
    public List<string> Written { get; } = [];

    public string text
    {
        get => Written.Count > 0 ? Written[^1] : "";
        set => Written.Add(value);
    }
}

/// <summary>A slider that holds its value.</summary>
internal sealed class TestSlider : ISlider
{
    public float value { get; set; }
}
