using System.Numerics;
using Engine.Loop;
using Engine.Mathematics;
using Engine.UI.Typography;
using Raylib_cs;
using Color = Engine.Mathematics.Color;

namespace Engine.UI.Rendering;

/// <summary>
/// Draws resolved graphics with raylib as textured quads and triangles in screen pixels, clipped to the letterboxed frame
/// and to their masks. Only used with a graphics device.
/// </summary>
internal sealed class UIRenderer
{
    private DisplayInfo _display = null!;
    private Rect _scissor;
    private bool _scissorOn;

    /// <summary>The glyph atlases of this window's UI font.</summary>
    public GlyphAtlasCache Atlases { get; } = new(FontFace.Default);

    public void Draw(IReadOnlyList<CanvasBatch> batches, DisplayInfo display)
    {
        _display = display;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        try
        {
            foreach (var batch in batches)
            {
                for (var i = 0; i < batch.ResolvedCount; i++)
                {
                    ref readonly var resolved = ref batch.Resolved(i);
                    if (resolved.State.Alpha <= 0f) continue;
                    Clip(resolved.State);
                    resolved.Graphic.Draw(this, resolved);
                }
            }
        }
        finally
        {
            EndClip();
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    /// <summary>A textured quad from four screen corners (bottom left, top left, top right, bottom right) and their texture coordinates.</summary>
    public void Quad(uint texture, in Corners screen, in Corners uv, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(color);
        Vertex(screen.TopLeft, uv.TopLeft);
        Vertex(screen.BottomLeft, uv.BottomLeft);
        Vertex(screen.BottomRight, uv.BottomRight);
        Vertex(screen.TopRight, uv.TopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A textured triangle from screen points and their texture coordinates.</summary>
    public void Triangle(uint texture, Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC, Color color)
    {
        Rlgl.CheckRenderBatchLimit(3);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        SetColor(color);
        Vertex(a, uvA);
        Vertex(b, uvB);
        Vertex(c, uvC);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The 1 × 1 white texture that plain colours draw with.</summary>
    public static uint WhiteTexture => Rlgl.GetTextureIdDefault();

    private void Vertex(Vector2 screen, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(screen.X, _display.Height - screen.Y);
    }

    private static void SetColor(Color color)
    {
        Color32 c = color;
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
    }

    private void Clip(in ResolveState state)
    {
        var frame = _display.Viewport;
        var clip = state.HasClip ? Intersect(frame, state.Clip) : frame;
        if (_scissorOn && clip == _scissor) return;
        EndClip();
        _scissor = clip;
        _scissorOn = true;
        var x = (int)MathF.Floor(clip.xMin);
        var top = (int)MathF.Floor(_display.Height - clip.yMax);
        var right = (int)MathF.Ceiling(clip.xMax);
        var bottom = (int)MathF.Ceiling(_display.Height - clip.yMin);
        Raylib.BeginScissorMode(x, top, Math.Max(0, right - x), Math.Max(0, bottom - top));
    }

    private void EndClip()
    {
        if (!_scissorOn) return;
        _scissorOn = false;
        Raylib.EndScissorMode();
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        float xMax = MathF.Max(xMin, MathF.Min(a.xMax, b.xMax)), yMax = MathF.Max(yMin, MathF.Min(a.yMax, b.yMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }
}
