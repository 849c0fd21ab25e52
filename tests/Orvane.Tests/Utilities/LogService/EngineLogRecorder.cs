using Engine.Diagnostics;

namespace Orvane.Tests.Utilities.LogService;

/// <summary>Records the engine log's lines while alive, keeping them off the console.</summary>
public sealed class EngineLogRecorder : IDisposable
{
    private readonly List<(LogType Type, string Text)> lines = [];
    private readonly IDisposable subscription;
    private readonly bool wroteToConsole;

    public EngineLogRecorder()
    {
        wroteToConsole = Debug.WriteToConsole;
        Debug.WriteToConsole = false;
        subscription = Debug.Listen((type, text) =>
        {
            lock (lines) lines.Add((type, text));
        });
    }

    public IReadOnlyList<(LogType Type, string Text)> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public void Dispose()
    {
        subscription.Dispose();
        Debug.WriteToConsole = wroteToConsole;
    }
}
