using Orvane.Utilities.TimelineUtils.CustomTimeline;

namespace Orvane.UIModule.CommonScreen;

/// <summary>A clip of a popup pop track.</summary>
public sealed class PopupPopClip : TemplateClip<PopupPopBehaviour>;
