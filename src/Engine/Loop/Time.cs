namespace Engine.Loop;

/// <summary>The running engine's time for game code.</summary>
public static class Time
{
    private static FrameClock Clock => EngineRuntime.Current.Clock;

    /// <summary>Scaled seconds of this frame; the fixed step's length inside FixedUpdate.</summary>
    public static float deltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    /// <summary>Real seconds of this frame, time scale aside.</summary>
    public static float unscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Speed of scaled time; 0 pauses it (and fixed steps) while unscaled time runs on.</summary>
    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds since start; the fixed time inside FixedUpdate.</summary>
    public static float time => (float)(Clock.InFixedStep ? Clock.FixedTime : Clock.Time);

    /// <summary>Scaled seconds since start, in double precision.</summary>
    public static double timeAsDouble => Clock.InFixedStep ? Clock.FixedTime : Clock.Time;

    /// <summary>Unscaled seconds since start.</summary>
    public static float unscaledTime => (float)Clock.UnscaledTime;

    /// <summary>Unscaled seconds since start, in double precision.</summary>
    public static double unscaledTimeAsDouble => Clock.UnscaledTime;

    /// <summary>Seconds since start-up by the host's clock.</summary>
    public static float realtimeSinceStartup => (float)Clock.RealtimeSinceStartup;

    /// <summary>Seconds since start-up by the host's clock, in double precision.</summary>
    public static double realtimeSinceStartupAsDouble => Clock.RealtimeSinceStartup;

    /// <summary>Frames begun so far.</summary>
    public static int frameCount => Clock.FrameCount;

    /// <summary>Seconds per fixed step (0.02 by default).</summary>
    public static float fixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>Scaled time of the current or last fixed step.</summary>
    public static float fixedTime => (float)Clock.FixedTime;

    /// <summary>The longest frame counted as scaled time.</summary>
    public static float maximumDeltaTime
    {
        get => Clock.MaximumDeltaTime;
        set => Clock.MaximumDeltaTime = value;
    }

    /// <summary>True inside FixedUpdate.</summary>
    public static bool inFixedTimeStep => Clock.InFixedStep;
}
