namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>One preload rule: a scene change, when it applies, and the asset keys to load by kind.</summary>
public sealed class FeaturePreloadRecord
{
    /// <summary>The rule's identifier.</summary>
    public string Id { get; set; } = "";

    /// <summary>The scene the change starts from.</summary>
    public string SourceScene { get; set; } = "";

    /// <summary>A boolean word: whether only manual requests use the lists.</summary>
    public string IsManuallyLoadOnly { get; set; } = "";

    /// <summary>A boolean word: whether the rule applies when the change starts rather than when it has finished.</summary>
    public string IsStartLoad { get; set; } = "";

    /// <summary>The scene the change goes to.</summary>
    public string TargetScene { get; set; } = "";

    /// <summary>Object template keys.</summary>
    public List<string> ListObjectTemplate { get; set; } = [];

    /// <summary>Texture keys.</summary>
    public List<string> ListTextures { get; set; } = [];

    /// <summary>Sprite keys.</summary>
    public List<string> ListSprite { get; set; } = [];

    /// <summary>Settings asset keys.</summary>
    public List<string> ListSettingsAsset { get; set; } = [];

    /// <summary>Text asset keys.</summary>
    public List<string> ListTextAssets { get; set; } = [];

    /// <summary>Audio clip keys.</summary>
    public List<string> ListAudioClips { get; set; } = [];

    /// <summary><see cref="IsManuallyLoadOnly"/> as a boolean.</summary>
    public bool IsManuallyLoadOnlyBool() => IsTrue(IsManuallyLoadOnly);

    /// <summary><see cref="IsStartLoad"/> as a boolean.</summary>
    public bool IsStartLoadBool() => IsTrue(IsStartLoad);

    /// <summary>The word true in any letter case, blanks around it ignored; false for anything else.</summary>
    private static bool IsTrue(string? word) => bool.TryParse(word?.Trim(), out var value) && value;
}
