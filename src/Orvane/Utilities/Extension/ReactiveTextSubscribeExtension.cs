using Engine.UI;
using R3;

namespace Orvane.Utilities.Extension;

/// <summary>Binds a text to a reactive value: every value published is shown; disposing the handle ends the binding.</summary>
public static class ReactiveTextSubscribeExtension
{
    /// <summary>Shows every text the source publishes (null shows as empty).</summary>
    public static IDisposable SubscribeToText(this Observable<string> source, Text text)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(text);
        return source.Subscribe(text, static (value, label) => label.text = value);
    }

    /// <summary>Shows the text form of every value the source publishes; a null value fails.</summary>
    public static IDisposable SubscribeToText<T>(this Observable<T> source, Text text)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(text);
        return source.Subscribe(text, static (value, label) => label.text = value?.ToString()
            ?? throw new InvalidOperationException($"SubscribeToText: the source published null for the text on '{label.name}'."));
    }
}
