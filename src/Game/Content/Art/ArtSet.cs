using System.Collections;
using Engine.Drawing.Painting;

namespace Game.Content.Art;

/// <summary>One picture per variant (an emotion, say) of one size, under the keys "{prefix}/{variant}".</summary>
public sealed class ArtSet : IReadOnlyList<ArtEntry>
{
    private readonly ArtEntry[] _entries;
    private readonly Dictionary<string, ArtEntry> _byVariant;
    private readonly string _prefix;

    /// <summary>A picture for each variant, painted by <paramref name="draw"/> with the variant's name.</summary>
    public ArtSet(string prefix, IEnumerable<string> variants, int width, int height, Action<Painter, string> draw)
    {
        _prefix = prefix;
        _byVariant = variants.ToDictionary(v => v, v => new ArtEntry($"{prefix}/{v}", width, height, p => draw(p, v)), StringComparer.Ordinal);
        _entries = [.. _byVariant.Values];
    }

    /// <summary>The picture of a variant; throws <see cref="KeyNotFoundException"/> naming the key when there is none.</summary>
    public ArtEntry this[string variant] =>
        _byVariant.TryGetValue(variant, out var entry) ? entry : throw new KeyNotFoundException($"No art is registered under the key \"{_prefix}/{variant}\".");

    /// <summary>The picture at a position, in the order the variants were given.</summary>
    public ArtEntry this[int index] => _entries[index];

    /// <inheritdoc />
    public int Count => _entries.Length;

    /// <inheritdoc />
    public IEnumerator<ArtEntry> GetEnumerator() => ((IEnumerable<ArtEntry>)_entries).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
