using Engine.Mathematics;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>The silent log: bound in place of the log service on devices that are not debug devices.</summary>
public sealed class FeatureDummyLog : ILogService
{
    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG)
    {
    }

    public void LogWithColor(string logContent, Color? c = null)
    {
    }

    public void Warning(string logContent)
    {
    }

    public void Error(string logContent)
    {
    }

    public void Exception(Exception exception)
    {
    }

    public void Exception(Exception exception, string message)
    {
    }
}
