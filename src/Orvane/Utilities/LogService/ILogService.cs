using Engine.Mathematics;

namespace Orvane.Utilities.LogService;

/// <summary>The one contract every service writes its diagnostics through; bind a silent one to mute them all.</summary>
public interface ILogService
{
    /// <summary>Writes <paramref name="logContent"/> at <paramref name="logLevel"/>; <see cref="LogLevel.EXCEPTION"/> writes nothing.</summary>
    void Log(string logContent, LogLevel logLevel = LogLevel.LOG);

    /// <summary>Writes one information line wrapped in colour markup; white when no colour is given.</summary>
    void LogWithColor(string logContent, Color? c = null);

    /// <summary>Writes a warning line.</summary>
    void Warning(string logContent);

    /// <summary>Writes an error line.</summary>
    void Error(string logContent);

    /// <summary>Writes the exception (type, message, stack) as an exception line.</summary>
    void Exception(Exception exception);

    /// <summary>Writes <paramref name="message"/> as an error line, then the exception as an exception line.</summary>
    void Exception(Exception exception, string message);
}
