namespace Orvane.Utilities.TimelineUtils.CustomTimeline.CustomAnimation;

/// <summary>A clip of a custom animation track.</summary>
public sealed class CustomAnimationClip : TemplateClip<CustomAnimationBehaviour>;
