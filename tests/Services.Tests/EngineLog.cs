using Engine.Diagnostics;

namespace Services.Tests;

/// <summary>Records the engine's log lines while it lives.</summary>
public sealed class EngineLog : IDisposable
{
    private readonly IDisposable listening;

    public EngineLog() => listening = Debug.Listen((type, text) => Lines.Add((type, text)));

    public List<(LogType Type, string Text)> Lines { get; } = [];

    public void Dispose() => listening.Dispose();
}
