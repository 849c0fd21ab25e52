namespace FeatureTemplate.Scripts.Installers;

/// <summary>The feature template's settings record, read from the build's resources. No service reads its fields; it is only bound.</summary>
public sealed class GameFeaturesSetting
{
    /// <summary>Where the record lives in the build's resources.</summary>
    public const string ResourcePath = "GameConfigs/GameFeaturesSetting";

    public string IAPSymbol { get; set; } = "";

    public bool enableIAP { get; set; }

    /// <summary>Whether to ask for tracking authorisation automatically.</summary>
    public bool autoRequestATT { get; set; } = true;
}
