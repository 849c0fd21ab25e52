using Engine.Drawing;

namespace Engine.Effects;

/// <summary>A named set of sprite variants: the sprite each listed slot shows under this skin.</summary>
public sealed class SkeletonSkin
{
    private readonly Dictionary<string, Sprite> _sprites;

    /// <summary>A skin with the given sprite for each slot it dresses (a copy is kept).</summary>
    public SkeletonSkin(string name, IReadOnlyDictionary<string, Sprite> sprites)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sprites);
        this.name = name;
        _sprites = new Dictionary<string, Sprite>(sprites, StringComparer.Ordinal);
    }

    /// <summary>The name the skin is set by.</summary>
    public string name { get; }

    /// <summary>The slots this skin dresses.</summary>
    public IEnumerable<string> slots => _sprites.Keys;

    /// <summary>The sprite for a slot, or null when the skin leaves the slot as it is.</summary>
    public Sprite? GetSprite(string slot) => _sprites.GetValueOrDefault(slot);
}
