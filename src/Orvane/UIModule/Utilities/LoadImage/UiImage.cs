using Engine.Core;
using Engine.Drawing;
using Engine.UI;

namespace Orvane.UIModule.Utilities.LoadImage;

/// <summary>A UI image as a picture to fill.</summary>
public sealed class UiImage(Image image) : IImageTarget
{
    /// <summary>The UI image this picture is.</summary>
    public Image Image { get; } = image ?? throw new ArgumentNullException(nameof(image));

    /// <inheritdoc />
    public Sprite? Sprite
    {
        get => Image.sprite;
        set => Image.sprite = value;
    }

    /// <inheritdoc />
    public bool PreserveAspect
    {
        get => Image.preserveAspect;
        set => Image.preserveAspect = value;
    }

    /// <inheritdoc />
    public float Alpha
    {
        get => Image.color.a;
        set => Image.color = Image.color.WithAlpha(value);
    }

    /// <inheritdoc />
    public Transform Transform => Image.transform;
}
