using Engine.Core;
using Engine.UI;

namespace Orvane.Tests.Utilities.TimelineUtils;

/// <summary>The UI controls that tracks are bound to, each on a new object; an engine must be running.</summary>
internal static class Targets
{
    public static Text Label() => new GameObject("label", typeof(RectTransform)).AddComponent<Text>();

    public static Slider Slider() => new GameObject("slider", typeof(RectTransform)).AddComponent<Slider>();
}
