namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>A text label that the counter tracks write into.</summary>
public interface ITextLabel
{
    /// <summary>The label's text.</summary>
    string text { get; set; }
}
