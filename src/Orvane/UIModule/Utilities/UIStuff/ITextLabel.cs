namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>A text label the time helpers write into; the UI's rich-text label is one.</summary>
public interface ITextLabel
{
    /// <summary>The label's text.</summary>
    string text { get; set; }
}
