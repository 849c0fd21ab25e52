using System.Globalization;
using Engine.Mathematics;
using Orvane.Utilities.Utils;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Utilities.LogService;

/// <summary>Log service that writes to the engine log; any thread may call it.</summary>
public sealed class LogService : ILogService
{
    private readonly TextCache<(string Text, int Rgb)> colouredLines = new(static line => string.Format(
        CultureInfo.InvariantCulture,
        "<color=#{0:X6}>{1}</color>",
        line.Rgb,
        line.Text));

    /// <summary>Set-up hook the container calls once after making the instance.</summary>
    public void Init() => Log("--Init Log service!--", LogLevel.LOG);

    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG)
    {
        switch (logLevel)
        {
            case LogLevel.LOG:
                Debug.Log(logContent);
                break;
            case LogLevel.WARNING:
                Debug.LogWarning(logContent);
                break;
            case LogLevel.ERROR:
                Debug.LogError(logContent);
                break;
            case LogLevel.EXCEPTION:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(logLevel), logLevel, "A log level runs from LOG (1) to EXCEPTION (4).");
        }
    }

    public void LogWithColor(string logContent, Color? c = null)
    {
        var colour = c ?? Color.white;
        Debug.Log(colouredLines.For((logContent, ToByte(colour.r) << 16 | ToByte(colour.g) << 8 | ToByte(colour.b))));
    }

    public void Warning(string logContent) => Log(logContent, LogLevel.WARNING);

    public void Error(string logContent) => Log(logContent, LogLevel.ERROR);

    public void Exception(Exception exception) => Debug.LogException(exception);

    public void Exception(Exception exception, string message)
    {
        Debug.LogError(message);
        Debug.LogException(exception);
    }

    private static byte ToByte(float channel) => unchecked((byte)(int)(channel * 255f));
}
