using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;

namespace Engine.Tests.Drawing;

/// <summary>Builds small world scenes for the drawing, capture and physics tests.</summary>
internal static class WorldScene
{
    /// <summary>A camera at (x, y, −10) tagged "MainCamera", orthographic size 5 unless given.</summary>
    public static Camera AddCamera(float x = 0f, float y = 0f, float size = 5f, string name = "Camera")
    {
        var go = new GameObject(name) { tag = Tags.MainCamera };
        go.transform.position = new Vector3(x, y, -10f);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = size;
        return camera;
    }

    /// <summary>A sprite of one colour, 100 × 100 pixels (1 × 1 world unit), pivot at its centre.</summary>
    public static Sprite SolidSprite(Color32 colour, int pixels = 100) =>
        Sprite.Create(Texture.Solid(pixels, pixels, colour), Sprite.DefaultPixelsPerUnit);

    /// <summary>A sprite renderer on a new object at a position, on a sorting layer and order.</summary>
    public static SpriteRenderer AddSprite(string name, Vector3 position, Color32 colour, string layer = SortingLayer.DefaultName,
        int order = 0, Transform? parent = null)
    {
        var go = parent is null ? new GameObject(name) : new GameObject(name, parent);
        go.transform.position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = SolidSprite(colour);
        renderer.sortingLayerName = layer;
        renderer.sortingOrder = order;
        return renderer;
    }
}
