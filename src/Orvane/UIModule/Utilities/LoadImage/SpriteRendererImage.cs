using Engine.Core;
using Engine.Drawing;

namespace Orvane.UIModule.Utilities.LoadImage;

/// <summary>A sprite renderer as a picture to fill. A sprite renderer always draws at the sprite's aspect; the flag is only kept.</summary>
public sealed class SpriteRendererImage(SpriteRenderer renderer) : IImageTarget
{
    /// <summary>The renderer this picture is.</summary>
    public SpriteRenderer Renderer { get; } = renderer ?? throw new ArgumentNullException(nameof(renderer));

    /// <inheritdoc />
    public Sprite? Sprite
    {
        get => Renderer.sprite;
        set => Renderer.sprite = value;
    }

    /// <inheritdoc />
    public bool PreserveAspect { get; set; } = true;

    /// <inheritdoc />
    public float Alpha
    {
        get => Renderer.color.a;
        set => Renderer.color = Renderer.color.WithAlpha(value);
    }

    /// <inheritdoc />
    public Transform Transform => Renderer.transform;
}
