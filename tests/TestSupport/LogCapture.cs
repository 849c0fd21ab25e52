using Engine.Diagnostics;

namespace TestSupport;

/// <summary>
/// Collects engine log lines for the life of a test (optionally only those mentioning a text) and keeps them off the console.
/// The engine log is process-wide, so a capture keeps only the lines written from the flow that made it (the test and the
/// engine it runs): tests running side by side never see each other's lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<object?> s_flow = new();
    private static readonly object Gate = new();
    private static int s_open;
    private static bool s_wasWriting;

    private readonly List<LogLine> _lines = [];
    private readonly IDisposable _subscription;
    private bool _disposed;

    public LogCapture(string? mention = null)
    {
        var flow = s_flow.Value ??= new object();
        lock (Gate)
        {
            if (s_open++ == 0) s_wasWriting = Debug.WriteToConsole;
            Debug.WriteToConsole = false;
        }
        _subscription = Debug.Listen((type, text) =>
        {
            if (!ReferenceEquals(s_flow.Value, flow)) return;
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
        if (_disposed) return;
        _disposed = true;
        _subscription.Dispose();
        lock (Gate)
            if (--s_open == 0) Debug.WriteToConsole = s_wasWriting;
    }
}

/// <summary>One engine log line.</summary>
public readonly record struct LogLine(LogType Type, string Text)
{
    public bool Contains(string value) => Text.Contains(value, StringComparison.Ordinal);

    /// <summary>A line from its level and text, so that tests can write the lines they expect as pairs.</summary>
    public static implicit operator LogLine((LogType Type, string Text) line) => new(line.Type, line.Text);
}
