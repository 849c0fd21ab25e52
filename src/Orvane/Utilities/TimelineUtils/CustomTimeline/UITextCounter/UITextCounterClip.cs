namespace Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

/// <summary>A clip of a UI text counter track.</summary>
public sealed class UITextCounterClip : TemplateClip<UITextCounterBehaviour>;
