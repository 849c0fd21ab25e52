namespace Orvane.Utilities.LogService;

/// <summary>Severity of a line written through <see cref="ILogService"/>.</summary>
public enum LogLevel
{
    LOG = 1,
    WARNING = 2,
    ERROR = 3,
    EXCEPTION = 4,
}
