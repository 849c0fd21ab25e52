using System.Numerics;
using Engine.Mathematics;
using Raylib_cs;
using Color = Engine.Mathematics.Color;

namespace Engine.Drawing;

/// <summary>
/// One camera's view while it draws: maps world points to target pixels (x right, y down, as raylib draws) and draws
/// textured quads through raylib's batch. Renderers receive it in <see cref="Renderer.Render"/>.
/// </summary>
public readonly struct RenderView
{
    private readonly Vector3 _origin;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector2 _centre;

    internal RenderView(Camera camera, Vector2 targetCentre, float pixelsPerUnit)
    {
        this.camera = camera;
        var transform = camera.transform;
        _origin = transform.position;
        _right = transform.right;
        _up = transform.up;
        _centre = targetCentre;
        this.pixelsPerUnit = pixelsPerUnit;
        visibleArea = camera.VisibleArea();
    }

    /// <summary>The camera drawing.</summary>
    public Camera camera { get; }

    /// <summary>Target pixels per world unit.</summary>
    public float pixelsPerUnit { get; }

    /// <summary>The world area the camera sees, as an axis-aligned rectangle (x, y).</summary>
    public Rect visibleArea { get; }

    /// <summary>A world point in target pixels (origin top left, y down).</summary>
    public Vector2 ToTarget(Vector3 world)
    {
        var d = world - _origin;
        return new Vector2(_centre.X + Vector3.Dot(d, _right) * pixelsPerUnit, _centre.Y - Vector3.Dot(d, _up) * pixelsPerUnit);
    }

    /// <summary>True when a world box overlaps what the camera sees.</summary>
    public bool CanSee(Bounds bounds)
    {
        Vector3 min = bounds.min, max = bounds.max;
        var area = visibleArea;
        return max.X >= area.xMin && min.X <= area.xMax && max.Y >= area.yMin && min.Y <= area.yMax;
    }

    /// <summary>
    /// Draws a quad given by its world corners, mapping the texture's normalised area uv (x, y = top-left corner) across it;
    /// a null texture draws the tint flat.
    /// </summary>
    public void DrawQuad(Texture? texture, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Color tint) =>
        DrawQuad(texture, tint, bottomLeft, new Vector2(uv.xMin, uv.yMax), topLeft, new Vector2(uv.xMin, uv.yMin),
            topRight, new Vector2(uv.xMax, uv.yMin), bottomRight, new Vector2(uv.xMax, uv.yMax));

    /// <summary>Draws a quad with a texture coordinate per corner (v = 0 at the texture's top row).</summary>
    public void DrawQuad(Texture? texture, Color tint, Vector3 a, Vector2 uvA, Vector3 b, Vector2 uvB, Vector3 c, Vector2 uvC, Vector3 d, Vector2 uvD)
    {
        var id = texture is null ? Rlgl.GetTextureIdDefault() : texture.NativeId;
        if (id == 0) return;
        Color32 colour = tint;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.r, colour.g, colour.b, colour.a);
        Rlgl.Normal3f(0f, 0f, 1f);
        Vertex(a, uvA);
        Vertex(b, uvB);
        Vertex(c, uvC);
        Vertex(d, uvD);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Vertex(Vector3 world, Vector2 uv)
    {
        var p = ToTarget(world);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
