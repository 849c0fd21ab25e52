namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Tells whether the data tables and the player's local data have loaded; set by the loading screen.</summary>
public sealed class FeatureDataState
{
    /// <summary>True once the data tables have loaded.</summary>
    public bool IsBlueprintLoaded { get; set; }

    /// <summary>True once the local data has loaded.</summary>
    public bool IsLocalDataLoaded { get; set; }

    /// <summary>True once both have loaded.</summary>
    public bool IsBlueprintAndLocalDataLoaded => IsBlueprintLoaded && IsLocalDataLoaded;
}
