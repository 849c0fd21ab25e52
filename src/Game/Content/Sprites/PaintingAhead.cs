using Engine.Drawing.Painting;
using Game.Content.Art;

namespace Game.Content.Sprites;

/// <summary>Pictures being painted on worker threads, each taken once by the first that needs it. Main thread only.</summary>
internal sealed class PaintingAhead
{
    private readonly Dictionary<string, Task<PixelImage>> _painting = new(StringComparer.Ordinal);

    /// <summary>Starts painting the entry on a worker thread unless it is already under way (or painted and not yet taken).</summary>
    public void Start(ArtEntry entry)
    {
        if (!_painting.ContainsKey(entry.Key)) _painting.Add(entry.Key, Task.Run(entry.Paint));
    }

    /// <summary>
    /// The entry's picture, waiting for it if it is still being painted (or painting it here when no worker has begun it);
    /// null when it was never started or is taken.
    /// </summary>
    public PixelImage? Take(ArtEntry entry) => _painting.Remove(entry.Key, out var painting) ? painting.GetAwaiter().GetResult() : null;
}
