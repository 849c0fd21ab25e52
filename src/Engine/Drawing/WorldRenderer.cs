/*
 * Turns the scenes' renderers into pixels, once per frame through Draw or on demand for one camera
 * through RenderNow. Both rebuild the shared DrawList before handing a camera to Render, which
 * picks the texture or the screen path. The two paths set up their target and meet in
 * DrawRenderers, which filters the list by layer and visibility. Draw covers just the cameras
 * registered through AddCamera.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Mathematics;
using Raylib_cs;

namespace Engine.Drawing;

/// <summary>
/// The running engine's world pass: keeps the enabled cameras and, each frame, draws the sorted renderers through every
/// camera (texture targets first, then the screen), lowest depth first. One per engine, made on first use.
/// </summary>
internal sealed class WorldRenderer : IDrawPass
{
    private readonly EngineRuntime _runtime;
    private readonly List<Camera> _cameras = new();
    /// <summary>
    /// Reused by each Draw, which loops over this copy, so a camera added or removed while drawing
    /// doesn't disturb the loop.
    /// </summary>
    private readonly List<Camera> _byDepth = new();

    internal WorldRenderer(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.AddDrawPass(this);
    }

    /// <summary>The running engine's world pass, registered with it on first use.</summary>
    public static WorldRenderer Current => EngineRuntime.Current.World;

    public int Order => DrawOrder.World;

    /// <summary>This frame's sorted renderers (rebuilt by every draw).</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>
    /// The first enabled camera with the main camera tag, or null when none has it; depth plays no
    /// part.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.CompareTag(Tags.MainCamera)) return camera;
            return null;
        }
    }

    public void AddCamera(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    public void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    public void Draw(DrawContext context)
    {
        DrawList.Build(_runtime.Scenes);
        SortByDepth();
        foreach (var camera in _byDepth)
            if (camera.targetTexture is not null) Render(camera, context.IsHeadless);
        foreach (var camera in _byDepth)
            if (camera.targetTexture is null) Render(camera, context.IsHeadless);
    }

    /// <summary>Draws one camera at once with a fresh list of renderers.</summary>
    public void RenderNow(Camera camera)
    {
        DrawList.Build(_runtime.Scenes);
        Render(camera, !_runtime.HasGraphicsDevice);
    }

    /// <summary>
    /// Stable insertion sort: the strict comparison keeps cameras of equal depth in enabling order.
    /// Depths A 1, B 0, C 1 give B, A, C.
    /// </summary>
    private void SortByDepth()
    {
        _byDepth.Clear();
        foreach (var camera in _cameras)
        {
            var index = _byDepth.Count;
            while (index > 0 && _byDepth[index - 1].depth > camera.depth) index--;
            _byDepth.Insert(index, camera);
        }
    }

    private void Render(Camera camera, bool headless)
    {
        var target = camera.targetTexture;
        // Headless runs and textures not yet created draw nothing; a solid clear colour is still
        // recorded on the texture.
        if (headless || target is { isCreated: false })
        {
            if (target is not null && camera.clearFlags == CameraClearFlags.SolidColor) target.HeadlessFill = camera.backgroundColor;
            return;
        }
        if (target is not null) RenderToTexture(camera, target);
        else RenderToScreen(camera);
    }

    private void RenderToTexture(Camera camera, RenderTexture target)
    {
        Raylib.BeginTextureMode(target.Native);
        try
        {
            if (camera.clearFlags == CameraClearFlags.SolidColor) Raylib.ClearBackground(ToRaylib(camera.backgroundColor));
            DrawRenderers(camera, new Vector2(target.width * 0.5f, target.height * 0.5f), target.height);
        }
        finally
        {
            Raylib.EndTextureMode();
        }
    }

    private void RenderToScreen(Camera camera)
    {
        var display = _runtime.Display;
        var viewport = display.Viewport;
        // Raylib wants the top-left corner with y pointing down, hence yMax is converted.
        var topLeft = display.ScreenToWindow(new Vector2(viewport.xMin, viewport.yMax));
        int x = (int)MathF.Round(topLeft.X), y = (int)MathF.Round(topLeft.Y);
        int width = (int)MathF.Round(viewport.width), height = (int)MathF.Round(viewport.height);
        Raylib.BeginScissorMode(x, y, width, height);
        try
        {
            // The fill is blended like any other shape, so alpha is forced to 1 to cover what
            // earlier cameras left there.
            if (camera.clearFlags == CameraClearFlags.SolidColor)
                Raylib.DrawRectangle(x, y, width, height, ToRaylib(camera.backgroundColor.WithAlpha(1f)));
            DrawRenderers(camera, new Vector2(topLeft.X + viewport.width * 0.5f, topLeft.Y + viewport.height * 0.5f), viewport.height);
        }
        finally
        {
            Raylib.EndScissorMode();
        }
    }

    private void DrawRenderers(Camera camera, Vector2 centre, float targetHeight)
    {
        // The scale is pixels per world unit: a target 720 high with orthographicSize 5 gives 720
        // / 10 = 72.
        var view = new RenderView(camera, centre, targetHeight / (2f * camera.orthographicSize));
        var mask = camera.cullingMask;
        // Culling state applies when a batch is flushed, so quads queued earlier must go out
        // before it changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        try
        {
            for (var i = 0; i < DrawList.Count; i++)
            {
                var renderer = DrawList[i];
                // Layer 3 tests bit 8 of the mask.
                if ((mask & (1 << renderer.gameObject.layer)) == 0 || !view.CanSee(renderer.bounds)) continue;
                try
                {
                    renderer.Render(view);
                }
                catch (Exception e)
                {
                    // A renderer that throws is logged and the rest still draw.
                    Debug.LogException(e);
                }
            }
        }
        finally
        {
            // Flushes this camera's quads while culling is still off; restoring it first could
            // drop mirrored ones.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    private static Raylib_cs.Color ToRaylib(Mathematics.Color colour)
    {
        Color32 c = colour;
        return new Raylib_cs.Color(c.r, c.g, c.b, c.a);
    }
}
