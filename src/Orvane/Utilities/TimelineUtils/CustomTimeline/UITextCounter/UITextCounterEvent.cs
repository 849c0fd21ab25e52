namespace Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

/// <summary>Listeners told the value a UI text counter shows, every frame it counts.</summary>
public sealed class UITextCounterEvent
{
    private Action<float>? _listeners;

    /// <summary>Calls <paramref name="listener"/> with every value shown from now on.</summary>
    public void AddListener(Action<float> listener) => _listeners += listener;

    /// <summary>Stops calling <paramref name="listener"/>.</summary>
    public void RemoveListener(Action<float> listener) => _listeners -= listener;

    /// <summary>Calls every listener with <paramref name="value"/>.</summary>
    public void Invoke(float value) => _listeners?.Invoke(value);
}
