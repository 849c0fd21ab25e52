namespace Engine.Device;

/// <summary>The kinds of haptic call.</summary>
public enum HapticPattern
{
    Preset,
    Emphasis,
    Constant,
}
