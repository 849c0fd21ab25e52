namespace FeatureTemplate.Scripts.Signals;

/// <summary>Asks the asset preload service to load a screen's assets ahead of time.</summary>
public sealed class FeatureManuallyPreloadSignal
{
    /// <summary>Scene the assets are released with; empty for the active scene.</summary>
    public string TargetScene = "";

    /// <summary>Keys of object templates.</summary>
    public List<string> ListObjectTemplate = [];

    /// <summary>Keys of textures.</summary>
    public List<string> ListTextures = [];

    /// <summary>Keys of sprites.</summary>
    public List<string> ListSprite = [];

    /// <summary>Keys of settings assets.</summary>
    public List<string> ListSettingsAsset = [];

    /// <summary>Keys of text assets.</summary>
    public List<string> ListTextAssets = [];

    /// <summary>Keys of audio clips.</summary>
    public List<string> ListAudioClips = [];
}
