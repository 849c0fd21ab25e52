namespace Engine.Loop;

/// <summary>The running engine's clocks: scaled and unscaled frame time, fixed steps, real time and the frame count.</summary>
public sealed class FrameClock
{
    /// <summary>Slack allowed when float frame times add up to a fixed step or a wait's length.</summary>
    internal const double Tolerance = 1e-6;

    private float _timeScale = 1f;
    private float _fixedDeltaTime = 0.02f;
    private float _maximumDeltaTime = 1f / 3f;
    private double _fixedAccumulator;

    /// <summary>Scaled seconds of this frame (capped by MaximumDeltaTime).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, time scale aside.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Speed of scaled time; 0 pauses scaled time (and fixed steps) while unscaled time runs on.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"Time scale must be a finite number of at least 0; got {value}.");
    }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the engine started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Seconds since start-up by the host's clock: the wall clock in a window, the stepped clock headless.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Frames begun so far; 1 during the first frame.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Seconds per fixed step; 0.02 (50 Hz) by default.</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"Fixed delta time must be a positive number; got {value}.");
    }

    /// <summary>Scaled time at the current (or last) fixed step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>The longest frame counted as scaled time, which bounds fixed-step catch-up.</summary>
    public float MaximumDeltaTime
    {
        get => _maximumDeltaTime;
        set => _maximumDeltaTime = value > 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"Maximum delta time must be positive; got {value}.");
    }

    /// <summary>True while FixedUpdate and fixed tickers run.</summary>
    public bool InFixedStep { get; private set; }

    internal void BeginFrame(float unscaledDeltaTime, double realtime)
    {
        FrameCount++;
        var unscaled = float.IsFinite(unscaledDeltaTime) ? MathF.Max(0f, unscaledDeltaTime) : 0f;
        UnscaledDeltaTime = unscaled;
        UnscaledTime += unscaled;
        DeltaTime = MathF.Min(unscaled, _maximumDeltaTime) * _timeScale;
        Time += DeltaTime;
        _fixedAccumulator += DeltaTime;
        RealtimeSinceStartup = realtime;
    }

    /// <summary>Takes one fixed step out of the accumulated time when there is one.</summary>
    internal bool TryBeginFixedStep()
    {
        if (_fixedAccumulator + Tolerance < _fixedDeltaTime) return false;
        _fixedAccumulator = Math.Max(0, _fixedAccumulator - _fixedDeltaTime);
        FixedTime += _fixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
