namespace Engine.Device;

/// <summary>
/// The haptics device. A desktop has no motor, so calls are recorded instead of felt,
/// for tests and the debug overlay. Main thread only.
/// </summary>
public sealed class Haptics : IHaptics
{
    /// <summary>How many of the latest calls <see cref="RecentCalls"/> keeps.</summary>
    public const int HistoryCapacity = 64;

    private readonly List<HapticCall> _recent = new(HistoryCapacity);

    /// <summary>The latest calls, oldest first, at most <see cref="HistoryCapacity"/>.</summary>
    public IReadOnlyList<HapticCall> RecentCalls => _recent;

    /// <summary>Calls made since creation.</summary>
    public int CallCount { get; private set; }

    /// <summary>Plays a ready-made effect.</summary>
    public void PlayPreset(HapticPreset preset) => Record(new HapticCall(HapticPattern.Preset, preset, 0f, 0f, 0f));

    /// <summary>Plays one short tap of the given amplitude and frequency (0 to 1).</summary>
    public void PlayEmphasis(float amplitude, float frequency) =>
        Record(new HapticCall(HapticPattern.Emphasis, HapticPreset.None, amplitude, frequency, 0f));

    /// <summary>Vibrates at the given amplitude and frequency (0 to 1) for <paramref name="duration"/> seconds.</summary>
    public void PlayConstant(float amplitude, float frequency, float duration) =>
        Record(new HapticCall(HapticPattern.Constant, HapticPreset.None, amplitude, frequency, duration));

    private void Record(HapticCall call)
    {
        if (_recent.Count == HistoryCapacity) _recent.RemoveAt(0);
        _recent.Add(call);
        CallCount++;
    }
}
