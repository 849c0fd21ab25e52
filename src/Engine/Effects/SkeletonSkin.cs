using Engine.Drawing;

namespace Engine.Effects;

/// <summary>A named set of sprite variants: the sprite each listed slot shows under this skin.</summary>
public sealed class SkeletonSkin
{
    private readonly Dictionary<string, Sprite> _sprites;

    public SkeletonSkin(string name, IReadOnlyDictionary<string, Sprite> sprites)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sprites);
        this.name = name;
        _sprites = new Dictionary<string, Sprite>(sprites, StringComparer.Ordinal);
    }

    public string name { get; }

    /// <summary>The slots this skin dresses.</summary>
    public IEnumerable<string> slots => _sprites.Keys;

    /// <summary>The sprite for a slot, or null when the skin leaves the slot as it is.</summary>
    public Sprite? GetSprite(string slot) => _sprites.GetValueOrDefault(slot);
}
