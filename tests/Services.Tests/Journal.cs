using Engine.Mathematics;
using Orvane.Utilities.LogService;

namespace Services.Tests;

/// <summary>What the fixtures did, in order, one line each.</summary>
public sealed class Journal
{
    public List<string> Lines { get; } = [];

    public void Add(string line) => Lines.Add(line);
}

/// <summary>A log service that writes every call to a journal as "log LEVEL: text".</summary>
public sealed class JournalLog(Journal journal) : ILogService
{
    public JournalLog()
        : this(new Journal())
    {
    }

    public Journal Journal => journal;

    public List<string> Lines => journal.Lines;

    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG) => journal.Add($"log {logLevel}: {logContent}");

    public void LogWithColor(string logContent, Color? c = null) => journal.Add("log colour: " + logContent);

    public void Warning(string logContent) => Log(logContent, LogLevel.WARNING);

    public void Error(string logContent) => Log(logContent, LogLevel.ERROR);

    public void Exception(Exception exception) => journal.Add("log exception: " + exception.Message);

    public void Exception(Exception exception, string message) => journal.Add("log exception: " + message);
}
