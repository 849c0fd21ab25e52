using System.Numerics;
using Engine.Loop;
using Engine.Mathematics;
using Engine.UI.Typography;
using Raylib_cs;
using Color = Engine.Mathematics.Color;

namespace Engine.UI.Rendering;

/// <summary>
/// Draws resolved graphics with raylib as textured quads and triangles in screen pixels, clipped to the letterboxed frame,
/// to their rectangular masks (by scissor) and to their image masks (by stencil: the shapes of the masks around a graphic
/// are written to the stencil buffer, through a shader that drops the sprites' transparent pixels, and the graphic draws
/// where all of them let it). Only used with a graphics device.
/// </summary>
internal sealed class UIRenderer
{
    private const string ShapeShaderCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (colour.a < 0.5) discard;
            finalColor = colour;
        }
        """;

    private DisplayInfo _display = null!;
    private Rect _scissor;
    private bool _scissorOn;
    private MaskScope? _stencil;
    private Shader? _shapeShader;

    /// <summary>The glyph atlases of this window's UI font.</summary>
    public GlyphAtlasCache Atlases { get; } = new(FontFace.Default);

    public void Draw(IReadOnlyList<CanvasBatch> batches, DisplayInfo display)
    {
        _display = display;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        try
        {
            for (var b = 0; b < batches.Count; b++)
            {
                var batch = batches[b];
                for (var i = 0; i < batch.ResolvedCount; i++)
                {
                    ref readonly var resolved = ref batch.Resolved(i);
                    if (resolved.State.Alpha <= 0f) continue;
                    if (!ReferenceEquals(resolved.State.Masks, _stencil)) Mask(resolved.State.Masks, resolved.Placement);
                    Clip(resolved.State);
                    resolved.Graphic.Draw(this, resolved);
                }
            }
        }
        finally
        {
            EndClip();
            Rlgl.DrawRenderBatchActive();
            if (_stencil is not null) Stencil.Off();
            _stencil = null;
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

    /// <summary>
    /// Draws a translucent textured quad under a scissor into the back buffer, as the UI draws, and clears the buffer again:
    /// a software driver builds its drawing pipeline for that state at the first such draw, which then takes a while, so a
    /// window does it before its first frame rather than in it. Nothing of it is shown, as every frame begins with a clear.
    /// </summary>
    public static void PrimeDriver()
    {
        const int Size = 8;
        var image = Raylib.GenImageColor(Size, Size, Raylib_cs.Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode(0, 0, Size, Size);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 128);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(0f, 0f);
        Rlgl.TexCoord2f(0f, 1f);
        Rlgl.Vertex2f(0f, Size);
        Rlgl.TexCoord2f(1f, 1f);
        Rlgl.Vertex2f(Size, Size);
        Rlgl.TexCoord2f(1f, 0f);
        Rlgl.Vertex2f(Size, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.UnloadTexture(texture);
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
        var clip = state.HasClip ? RectMath.Intersect(frame, state.Clip) : frame;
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

    /// <summary>Makes the stencil hold the shapes of <paramref name="masks"/> (none: the test is off), so what follows draws inside them.</summary>
    private void Mask(MaskScope? masks, CanvasPlacement placement)
    {
        Rlgl.DrawRenderBatchActive();
        _stencil = masks;
        if (masks is null)
        {
            Stencil.Off();
            return;
        }
        EndClip();
        Stencil.Clear();
        Rlgl.ColorMask(false, false, false, false);
        Raylib.BeginShaderMode(_shapeShader ??= Raylib.LoadShaderFromMemory(null, ShapeShaderCode));
        WriteShapes(masks, placement);
        Raylib.EndShaderMode();
        Rlgl.ColorMask(true, true, true, true);
        Stencil.DrawAt(masks.Depth + 1);
    }

    /// <summary>
    /// Raises the stencil by one level, outermost mask first, where each mask lets through: inside its shape, or for an
    /// inverted mask everywhere but its shape (the whole frame raised, then its shape lowered back).
    /// </summary>
    private void WriteShapes(MaskScope scope, CanvasPlacement placement)
    {
        if (scope.Parent is { } parent) WriteShapes(parent, placement);
        var level = scope.Depth;
        var image = scope.Mask.graphic;
        Stencil.Raise(level);
        if (scope.Mask.inverted || image is null)
        {
            Quad(WhiteTexture, Corners.Box(_display.Viewport.min, _display.Viewport.max), Corners.Box(Vector2.Zero, Vector2.One), Color.white);
            Rlgl.DrawRenderBatchActive();
            if (image is null) return;
            Stencil.Lower(level + 1);
        }
        ImageRenderer.Draw(this, image, placement, Color.white);
        Rlgl.DrawRenderBatchActive();
    }

    private void EndClip()
    {
        if (!_scissorOn) return;
        _scissorOn = false;
        Raylib.EndScissorMode();
    }
}
