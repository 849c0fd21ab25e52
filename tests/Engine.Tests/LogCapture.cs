using Engine.Diagnostics;

namespace Engine.Tests;

/// <summary>Collects engine log lines for the life of a test (optionally only those mentioning a text) and keeps them off the console.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> _lines = [];
    private readonly IDisposable _subscription;
    private readonly bool _wasWriting = Debug.WriteToConsole;

    public LogCapture(string? mention = null)
    {
        Debug.WriteToConsole = false;
        _subscription = Debug.Listen((type, text) =>
        {
            if (mention is not null && !text.Contains(mention, StringComparison.Ordinal)) return;
            lock (_lines) _lines.Add(new LogLine(type, text));
        });
    }

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    public void Dispose()
    {
        _subscription.Dispose();
        Debug.WriteToConsole = _wasWriting;
    }
}

internal readonly record struct LogLine(LogType Type, string Text)
{
    public bool Contains(string value) => Text.Contains(value, StringComparison.Ordinal);
}
