using Engine.Diagnostics;

namespace Orvane.Tests.Utilities.TimelineUtils;

/// <summary>Collects engine log lines for the life of a test and keeps them off the console.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(LogType Type, string Text)> _lines = [];
    private readonly IDisposable _subscription;
    private readonly bool _wasWriting = Debug.WriteToConsole;

    public LogCapture()
    {
        Debug.WriteToConsole = false;
        _subscription = Debug.Listen((type, text) => _lines.Add((type, text)));
    }

    public IReadOnlyList<(LogType Type, string Text)> Lines => _lines;

    /// <summary>Every line as its level, a colon and its text.</summary>
    public IEnumerable<string> Typed => _lines.Select(line => $"{line.Type}: {line.Text}");

    /// <summary>The lines of one level, text only.</summary>
    public IEnumerable<string> Of(LogType type) => _lines.Where(line => line.Type == type).Select(line => line.Text);

    public void Dispose()
    {
        _subscription.Dispose();
        Debug.WriteToConsole = _wasWriting;
    }
}
