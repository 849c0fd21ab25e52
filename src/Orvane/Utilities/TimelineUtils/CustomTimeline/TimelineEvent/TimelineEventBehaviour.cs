using Engine.Core;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

/// <summary>Calls a named public method of a component on <see cref="TargetObject"/> once each time its clip starts playing.</summary>
public sealed class TimelineEventBehaviour : ClipBehaviour
{
    /// <summary>The component class's full name, a ".", and the method's name; empty or "none" calls nothing.</summary>
    public string HandlerKey = "";

    /// <summary>Whether the method takes one argument, read from <see cref="ArgValue"/>.</summary>
    public bool IsMethodWithParam;

    /// <summary>Whether events also run while editing; the engine has no edit mode, so events always run.</summary>
    public bool InvokeEventsInEditMode;

    /// <summary>The object whose component is called; the track's bound object.</summary>
    public GameObject? TargetObject;

    /// <summary>The argument's text.</summary>
    public string ArgValue = "";

    /// <summary>The call resolved from <see cref="HandlerKey"/>, kept while the key stays the same.</summary>
    public EventInvocationInfo? invocationInfo;

    /// <summary>Resolves and makes the call, unless this is an evaluation that does not advance time.</summary>
    public override void OnClipStart(in ClipFrame frame)
    {
        if (frame.FrameId != 0 && frame.DeltaTime <= 0) return;
        invocationInfo = EventHandlerResolver.Resolve(this);
        invocationInfo?.Invoke(ArgValue);
    }
}
