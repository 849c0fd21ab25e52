using Engine.Mathematics;
using Orvane.Utilities.LogService;

namespace TestSupport;

/// <summary>A log service that writes nothing and keeps every call as a line "level: text", in order.</summary>
public sealed class RecordingLog : ILogService
{
    private readonly List<string> _lines = [];

    /// <summary>Every call so far, e.g. "warning: no such level".</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    /// <summary>The texts of the warnings so far.</summary>
    public IEnumerable<string> Warnings => Of("warning");

    /// <summary>The texts of the errors so far.</summary>
    public IEnumerable<string> Errors => Of("error");

    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG) => Add(logLevel.ToString().ToLowerInvariant(), logContent);

    public void LogWithColor(string logContent, Color? c = null) => Add("colour", logContent);

    public void Warning(string logContent) => Add("warning", logContent);

    public void Error(string logContent) => Add("error", logContent);

    public void Exception(Exception exception) => Add("exception", exception.Message);

    public void Exception(Exception exception, string message) => Add("exception", message);

    private IEnumerable<string> Of(string level) => Lines.Where(line => line.StartsWith(level + ": ", StringComparison.Ordinal)).Select(line => line[(level.Length + 2)..]);

    private void Add(string level, string text)
    {
        lock (_lines) _lines.Add($"{level}: {text}");
    }
}
