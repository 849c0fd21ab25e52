namespace Engine.Device;

/// <summary>What code above the engine asks of the haptics device: ready-made effects, taps and steady vibration.</summary>
public interface IHaptics
{
    /// <summary>Plays a ready-made effect.</summary>
    void PlayPreset(HapticPreset preset);

    /// <summary>Plays one short tap of the given amplitude and frequency (0 to 1).</summary>
    void PlayEmphasis(float amplitude, float frequency);

    /// <summary>Vibrates at the given amplitude and frequency (0 to 1) for <paramref name="duration"/> seconds.</summary>
    void PlayConstant(float amplitude, float frequency, float duration);
}
