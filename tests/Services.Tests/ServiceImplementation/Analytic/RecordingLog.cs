/*
 * Collects, in call order, the text of whatever is reported as an error or exception and drops
 * plain, coloured and warning lines, so tests can compare Errors as a whole.
 */
using Engine.Mathematics;
using Orvane.Utilities.LogService;

namespace Services.Tests.ServiceImplementation.Analytic;

/// <summary>A log service that keeps its error lines.</summary>
internal sealed class RecordingLog : ILogService
{
    public List<string> Errors { get; } = [];

    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG)
    {
        if (logLevel == LogLevel.ERROR) Errors.Add(logContent);
    }

    public void LogWithColor(string logContent, Color? c = null)
    {
    }

    public void Warning(string logContent)
    {
    }

    public void Error(string logContent) => Errors.Add(logContent);

    public void Exception(Exception exception) => Errors.Add(exception.Message);

    /// <summary>
    /// The given message is kept in place of the exception's own text.
    /// </summary>
    public void Exception(Exception exception, string message) => Errors.Add(message);
}
