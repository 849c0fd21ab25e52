using Engine.Diagnostics;

namespace Engine.Tests.Storage;

/// <summary>Collects the engine log lines that mention a given text (tests run side by side, so filter by something unique).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(LogType Type, string Text)> _lines = [];
    private readonly IDisposable _subscription;

    public LogCapture(string mention) =>
        _subscription = Debug.Listen((type, text) =>
        {
            if (!text.Contains(mention, StringComparison.Ordinal)) return;
            lock (_lines) _lines.Add((type, text));
        });

    public IReadOnlyList<(LogType Type, string Text)> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    public void Dispose() => _subscription.Dispose();
}
