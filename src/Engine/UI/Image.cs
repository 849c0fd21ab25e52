using System.Numerics;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite, or a plain colour without one, stretched over the rect transform: whole (simple), nine-sliced by a border, or
/// filled in part (horizontally, vertically or radially, from an origin). The sprite is tinted by the colour.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private Sprite? _sprite;
    private float _fillAmount = 1f;

    /// <summary>How the sprite covers the rectangle.</summary>
    public enum Type
    {
        /// <summary>The whole sprite stretched over the rectangle.</summary>
        Simple = 0,

        /// <summary>Corners kept at their size, edges and centre stretched (see <see cref="sliceBorder"/>).</summary>
        Sliced = 1,

        /// <summary>A part of the sprite, by <see cref="fillAmount"/> and <see cref="fillMethod"/>.</summary>
        Filled = 3,
    }

    /// <summary>How a filled image grows with its fill amount.</summary>
    public enum FillMethod
    {
        Horizontal = 0,
        Vertical = 1,
        Radial360 = 4,
    }

    /// <summary>Fill origins of <see cref="FillMethod.Horizontal"/>.</summary>
    public enum OriginHorizontal
    {
        Left = 0,
        Right = 1,
    }

    /// <summary>Fill origins of <see cref="FillMethod.Vertical"/>.</summary>
    public enum OriginVertical
    {
        Bottom = 0,
        Top = 1,
    }

    /// <summary>Fill origins of <see cref="FillMethod.Radial360"/>: where the sweep starts.</summary>
    public enum Origin360
    {
        Bottom = 0,
        Right = 1,
        Top = 2,
        Left = 3,
    }

    /// <summary>The sprite drawn; null draws the plain colour.</summary>
    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (ReferenceEquals(_sprite, value)) return;
            _sprite = value;
            SetLayoutDirty();
        }
    }

    /// <summary>How the sprite covers the rectangle; simple by default.</summary>
    public Type type { get; set; } = Type.Simple;

    /// <summary>How a filled image grows; horizontal by default.</summary>
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Share of a filled image that shows, clamped to 0–1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Where the fill starts, as a value of the fill method's origin enumeration (Left, Bottom, Bottom by default).</summary>
    public int fillOrigin { get; set; }

    /// <summary>Direction of a radial fill; clockwise by default.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Keep the sprite's aspect ratio inside the rectangle (about its pivot) instead of stretching.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Border of a sliced image in sprite pixels: left, bottom, right, top.</summary>
    public Vector4 sliceBorder { get; set; }

    /// <summary>The sprite's size in canvas units (100 sprite pixels per unit scale to one canvas unit per pixel); 0 without a sprite.</summary>
    public float preferredWidth => _sprite is null ? 0f : _sprite.rect.width * PixelScale(_sprite);

    public float preferredHeight => _sprite is null ? 0f : _sprite.rect.height * PixelScale(_sprite);

    public float minWidth => 0f;

    public float flexibleWidth => -1f;

    public float minHeight => 0f;

    public float flexibleHeight => -1f;

    public int layoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Sizes the rectangle to the sprite's size.</summary>
    public void SetNativeSize()
    {
        if (_sprite is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(preferredWidth, preferredHeight);
    }

    /// <summary>The local rectangle drawn: the rect transform's, shrunk to the sprite's aspect when preserveAspect is set.</summary>
    internal Rect DrawnRect()
    {
        var rt = rectTransform;
        var r = rt.rect;
        if (!preserveAspect || _sprite is null || r.width <= 0f || r.height <= 0f) return r;
        var spriteRatio = _sprite.rect.width / _sprite.rect.height;
        var rectRatio = r.width / r.height;
        var pivot = rt.pivot;
        if (spriteRatio > rectRatio)
        {
            var height = r.width / spriteRatio;
            return new Rect(r.x, r.y + (r.height - height) * pivot.Y, r.width, height);
        }
        var width = r.height * spriteRatio;
        return new Rect(r.x + (r.width - width) * pivot.X, r.y, width, r.height);
    }

    internal override void Draw(UIRenderer renderer, in ResolvedGraphic resolved) => ImageRenderer.Draw(renderer, this, resolved);

    private static float PixelScale(Sprite sprite) => Sprite.DefaultPixelsPerUnit / sprite.pixelsPerUnit;

    /// <summary>Local units per sprite pixel for slicing.</summary>
    internal float SliceScale => _sprite is null ? 1f : PixelScale(_sprite);
}
