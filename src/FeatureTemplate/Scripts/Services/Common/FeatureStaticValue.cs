namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Texts the feature template shares between its services.</summary>
public static class FeatureStaticValue
{
    /// <summary>The remote configuration key and the preference key of the debug-device list.</summary>
    public const string DebugDevices = "DebugDevices";
}
