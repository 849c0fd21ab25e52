using Engine.Diagnostics;

namespace Services.Tests;

/// <summary>Records the engine log's lines while alive, keeping them off the console.</summary>
internal sealed class EngineLog : IDisposable
{
    private readonly List<(LogType Type, string Text)> lines = [];
    private readonly IDisposable subscription;
    private readonly bool wroteToConsole = Debug.WriteToConsole;

    public EngineLog()
    {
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

    /// <summary>Texts of the lines of one type.</summary>
    public List<string> Of(LogType type) => [.. Lines.Where(line => line.Type == type).Select(line => line.Text)];

    public void Dispose()
    {
        subscription.Dispose();
        Debug.WriteToConsole = wroteToConsole;
    }
}
