namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;

/// <summary>A clip of a text counter track.</summary>
public sealed class TextCounterClip : TemplateClip<TextCounterBehaviour>;
