namespace Engine.Hosts;

/// <summary>Settings of a window host.</summary>
public sealed record WindowOptions
{
    /// <summary>Initial window width in pixels (portrait 540 × 960 by default).</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Marrowdeep";

    public bool Resizable { get; init; } = true;

    /// <summary>Where Application.persistentDataPath points; null for the user's data folder + "marrowdeep".</summary>
    public string? PersistentDataPath { get; init; }

    /// <summary>
    /// The font sizes, in reference pixels, of the texts the first screen shows: the window rasterises their glyphs at the
    /// window's scale while the start-up work runs, so the first frame that draws them does not.
    /// </summary>
    public IReadOnlyList<float> FirstTextSizes { get; init; } = [];
}
