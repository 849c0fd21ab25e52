using System.Numerics;
using Engine.Core;
using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>
/// Clips the graphics below it to the opaque area of the image on its object: they draw only where that image's sprite is
/// opaque (or, <see cref="inverted"/>, only where it is not), and the pointer hits them only there. Without an enabled image
/// on its object the mask clips nothing.
/// </summary>
public sealed class Mask : Behaviour
{
    /// <summary>Sprite alpha from which a pixel counts as opaque.</summary>
    public const float OpaqueAlpha = 0.5f;

    private bool _showMaskGraphic = true;
    private bool _inverted;

    /// <summary>Whether the mask's own image draws (and takes hits) as well as shaping the clip; true by default.</summary>
    public bool showMaskGraphic
    {
        get => _showMaskGraphic;
        set
        {
            if (_showMaskGraphic == value) return;
            _showMaskGraphic = value;
            UIHierarchy.MarkStructure();
        }
    }

    /// <summary>When set, the graphics below show only outside the opaque area: the image cuts a hole in them.</summary>
    public bool inverted
    {
        get => _inverted;
        set => _inverted = value;
    }

    /// <summary>The image whose sprite shapes the clip, or null when its object has no enabled image.</summary>
    public Image? graphic => GetComponent<Image>() is { isActiveAndEnabled: true } image ? image : null;

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable() => UIHierarchy.MarkStructure();

    /// <summary>
    /// True when a screen point lies in the image's opaque area (outside it when inverted). The sprite's pixels decide where its
    /// texture keeps them readable; otherwise the whole drawn rectangle counts as opaque.
    /// </summary>
    internal bool Allows(Vector2 screenPoint, CanvasPlacement placement) =>
        graphic is not { } image || Covers(image, screenPoint, placement) != _inverted;

    private static bool Covers(Image image, Vector2 screenPoint, CanvasPlacement placement)
    {
        if (!Matrix4x4.Invert(image.rectTransform.localToWorldMatrix, out var toLocal)) return false;
        var local = Vector3.Transform(placement.ToWorld(screenPoint), toLocal);
        var rect = image.DrawnRect();
        if (!rect.Contains(new Vector2(local.X, local.Y))) return false;
        if (image.sprite is not { texture.isReadable: true } sprite) return true;
        var u = (local.X - rect.xMin) / rect.width;
        var v = (rect.yMax - local.Y) / rect.height;
        var x = Math.Clamp((int)(sprite.rect.xMin + u * sprite.rect.width), 0, sprite.texture.width - 1);
        var y = Math.Clamp((int)(sprite.rect.yMin + v * sprite.rect.height), 0, sprite.texture.height - 1);
        return sprite.texture.GetPixel(x, y).a >= OpaqueAlpha * 255f;
    }
}
