namespace Engine.Effects;

/// <summary>
/// What a skeleton is made of: slots (named sprite renderers below the skeleton's object, by path), skins (sprite variants
/// per slot) and animations (bone timelines). Built in code and shared between skeletons.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, string> _slots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonSkin> _skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonClip> _animations = new(StringComparer.Ordinal);

    /// <summary>Slot names and the paths of their sprite renderers below the skeleton's object.</summary>
    public IReadOnlyDictionary<string, string> slots => _slots;

    /// <summary>The skins that can be set.</summary>
    public IReadOnlyCollection<SkeletonSkin> skins => _skins.Values;

    /// <summary>The animations that can be played.</summary>
    public IReadOnlyCollection<SkeletonClip> animations => _animations.Values;

    /// <summary>Names a slot: the object at rendererPath (below the skeleton) holds its sprite renderer.</summary>
    public SkeletonData AddSlot(string slot, string rendererPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(slot);
        ArgumentException.ThrowIfNullOrEmpty(rendererPath);
        _slots[slot] = rendererPath;
        return this;
    }

    /// <summary>Adds a skin; its slots must have been added.</summary>
    public SkeletonData AddSkin(SkeletonSkin skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        foreach (var slot in skin.slots)
            if (!_slots.ContainsKey(slot))
                throw new ArgumentException($"Skin '{skin.name}' dresses slot '{slot}', which the skeleton does not have.", nameof(skin));
        _skins[skin.name] = skin;
        return this;
    }

    /// <summary>Adds an animation.</summary>
    public SkeletonData AddAnimation(SkeletonClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _animations[clip.name] = clip;
        return this;
    }

    /// <summary>The named skin, or null.</summary>
    public SkeletonSkin? FindSkin(string? name) => name is not null ? _skins.GetValueOrDefault(name) : null;

    /// <summary>The named animation, or null.</summary>
    public SkeletonClip? FindAnimation(string? name) => name is not null ? _animations.GetValueOrDefault(name) : null;

    internal string SkinNames => string.Join(", ", _skins.Keys);

    internal string AnimationNames => string.Join(", ", _animations.Keys);
}
