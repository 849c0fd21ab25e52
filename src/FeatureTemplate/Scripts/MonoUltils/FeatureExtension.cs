using Engine.Mathematics;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;

namespace FeatureTemplate.Scripts.MonoUltils;

/// <summary>Shortcuts the feature and game code share.</summary>
public static class FeatureExtension
{
    /// <summary>Logs the message in the colour through the current scene container's log service.</summary>
    public static void LogMessage(this object self, string message, Color color) =>
        ContainerUtils.GetCurrentContainer().Resolve<ILogService>().LogWithColor(string.Format("{0}", message), color);

    /// <summary>Logs the message at the ordinary level through the current scene container's log service.</summary>
    public static void LogMessage(this object self, string message) =>
        ContainerUtils.GetCurrentContainer().Resolve<ILogService>().Log(message);
}
