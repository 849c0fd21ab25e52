using Engine.Diagnostics;

namespace Engine.Tests;

/// <summary>Collects engine log lines for the life of a test and keeps them off the console.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly IDisposable _subscription;
    private readonly bool _wasWriting = Debug.WriteToConsole;

    public LogCapture()
    {
        Debug.WriteToConsole = false;
        _subscription = Debug.Listen((type, text) =>
        {
            lock (Lines) Lines.Add($"{type}: {text}");
        });
    }

    public List<string> Lines { get; } = new();

    public void Dispose()
    {
        _subscription.Dispose();
        Debug.WriteToConsole = _wasWriting;
    }
}
