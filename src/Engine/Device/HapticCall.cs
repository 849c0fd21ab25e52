namespace Engine.Device;

/// <summary>One recorded haptic call; fields a pattern does not use are zero (<see cref="HapticPreset.None"/> for the preset).</summary>
public readonly record struct HapticCall(HapticPattern Pattern, HapticPreset Preset, float Amplitude, float Frequency, float Duration);
