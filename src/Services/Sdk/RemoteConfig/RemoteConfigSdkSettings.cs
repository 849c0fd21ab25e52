namespace Services.Sdk.RemoteConfig;

/// <summary>How the simulated remote-configuration SDK behaves: where its remote values come from and how its steps end.</summary>
public sealed class RemoteConfigSdkSettings
{
    /// <summary>Where the record lives in the build's resources.</summary>
    public const string ResourcePath = "GameConfigs/RemoteConfigSdkSettings";

    /// <summary>Resources path of a JSON object of remote values (key to value); none or missing gives no values.</summary>
    public string RemoteValuesPath { get; set; } = "";

    public DependencyStatus DependencyStatus { get; set; } = DependencyStatus.Available;

    /// <summary>Frames the dependency check takes (at least one).</summary>
    public int DependencyCheckFrames { get; set; } = 1;

    /// <summary>Real-time milliseconds a fetch takes before it ends.</summary>
    public int FetchDelayMilliseconds { get; set; } = 500;

    public FetchOutcome FetchOutcome { get; set; } = FetchOutcome.Success;

    /// <summary>Seconds a throttled fetch is throttled for.</summary>
    public int ThrottleSeconds { get; set; } = 3600;

    /// <summary>The activation task faults and the fetched values stay inactive.</summary>
    public bool FailActivation { get; set; }
}
