using Engine.Diagnostics;

namespace TestSupport;

/// <summary>Collects engine log lines for the life of a test (optionally only those mentioning a text) and keeps them off the console.</summary>
public sealed class LogCapture : IDisposable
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

    /// <summary>The lines so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    /// <summary>Every line as its level, a colon and its text.</summary>
    public IEnumerable<string> Typed => Lines.Select(line => $"{line.Type}: {line.Text}");

    /// <summary>The lines of one level, text only.</summary>
    public IEnumerable<string> Of(LogType type) => Lines.Where(line => line.Type == type).Select(line => line.Text);

    /// <summary>Forgets the lines so far, so that a long test that has checked them does not keep them.</summary>
    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public void Dispose()
    {
        _subscription.Dispose();
        Debug.WriteToConsole = _wasWriting;
    }
}

/// <summary>One engine log line.</summary>
public readonly record struct LogLine(LogType Type, string Text)
{
    public bool Contains(string value) => Text.Contains(value, StringComparison.Ordinal);

    /// <summary>A line from its level and text, so that tests can write the lines they expect as pairs.</summary>
    public static implicit operator LogLine((LogType Type, string Text) line) => new(line.Type, line.Text);
}
