namespace Engine.Diagnostics;

/// <summary>The engine log: every line goes to the console and to any listener (tests, overlays).</summary>
public static class Debug
{
    private static readonly object Gate = new();
    private static Action<LogType, string>[] _listeners = [];

    /// <summary>When false, lines reach listeners only (quiet test runs).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Log(object? message) => Write(LogType.Log, message?.ToString() ?? "Null");

    public static void LogWarning(object? message) => Write(LogType.Warning, message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(LogType.Error, message?.ToString() ?? "Null");

    public static void LogException(Exception exception) => Write(LogType.Exception, exception.ToString());

    /// <summary>Adds a listener; dispose the result to remove it.</summary>
    public static IDisposable Listen(Action<LogType, string> listener)
    {
        lock (Gate) _listeners = [.. _listeners, listener];
        return new Subscription(listener);
    }

    private static void Write(LogType type, string text)
    {
        if (WriteToConsole)
        {
            var writer = type == LogType.Log ? Console.Out : Console.Error;
            writer.WriteLine(type == LogType.Log ? text : $"{type}: {text}");
        }
        foreach (var listener in Volatile.Read(ref _listeners)) listener(type, text);
    }

    private sealed class Subscription(Action<LogType, string> listener) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate) _listeners = Array.FindAll(_listeners, l => l != listener);
        }
    }
}
