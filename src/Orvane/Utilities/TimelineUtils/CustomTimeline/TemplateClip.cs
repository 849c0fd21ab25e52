using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline;

/// <summary>A clip whose every behaviour starts as a copy of its template.</summary>
public abstract class TemplateClip<T> : ClipAsset where T : ClipBehaviour, new()
{
    /// <summary>The authored settings, copied into each behaviour the clip makes.</summary>
    public T template = new();

    /// <summary>A copy of <see cref="template"/>.</summary>
    public override ClipBehaviour CreateBehaviour(TimelineGraph graph) => ClipBehaviour.CreateFrom(template);
}
