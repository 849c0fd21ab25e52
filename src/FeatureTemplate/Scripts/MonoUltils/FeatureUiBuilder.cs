using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.UI;

namespace FeatureTemplate.Scripts.MonoUltils;

/// <summary>Small pieces the code-built UI templates are made of.</summary>
public static class FeatureUiBuilder
{
    /// <summary>A new UI object under <paramref name="parent"/> of the given size, at the given place from its anchor.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var node = new GameObject(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return node;
    }

    /// <summary>A new UI object under <paramref name="parent"/> that fills it.</summary>
    public static GameObject Stretched(string name, Transform parent)
    {
        var node = new GameObject(name, parent);
        Stretch(node.AddComponent<RectTransform>());
        return node;
    }

    /// <summary>Makes <paramref name="rect"/> fill its parent.</summary>
    public static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }

    /// <summary>A smoothly filtered sprite of a painted picture.</summary>
    public static Sprite Sprite(PixelImage picture, string name)
    {
        var texture = Texture.FromPixels(picture.Width, picture.Height, picture.Span);
        texture.filterMode = FilterMode.Bilinear;
        var sprite = Engine.Drawing.Sprite.Create(texture);
        sprite.name = name;
        return sprite;
    }
}
