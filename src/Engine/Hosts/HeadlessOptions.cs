namespace Engine.Hosts;

/// <summary>Settings of a headless host.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Unscaled seconds every frame counts for (1/60 by default).</summary>
    public float FrameDeltaTime { get; init; } = 1f / 60f;

    /// <summary>Screen size in pixels; the reference size by default, so screen and reference coordinates agree.</summary>
    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    /// <summary>Dots per inch the screen reports (0, unknown, by default).</summary>
    public float Dpi { get; init; }

    /// <summary>Where Application.persistentDataPath points; null for the user's data folder + "marrowdeep".</summary>
    public string? PersistentDataPath { get; init; }
}
