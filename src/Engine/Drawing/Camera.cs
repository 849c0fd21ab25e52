using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Mathematics;

namespace Engine.Drawing;

/// <summary>
/// An orthographic camera: it looks along its transform's forward axis (+z unrotated) and sees a box
/// 2 × <see cref="orthographicSize"/> world units high, as wide as its target's aspect. It draws into the letterboxed
/// reference frame of the screen, or into <see cref="targetTexture"/>. Screen points are in screen pixels, origin bottom left.
/// </summary>
public sealed class Camera : Behaviour
{
    private float _orthographicSize = 5f;

    /// <summary>Half the visible height in world units (5 by default).</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"The orthographic size of camera '{name}' must be positive.");
    }

    /// <summary>Always true: the engine's cameras are orthographic; setting false throws.</summary>
    public bool orthographic
    {
        get => true;
        set
        {
            if (!value) throw new NotSupportedException($"Camera '{name}': only orthographic cameras are supported.");
        }
    }

    /// <summary>Bit mask of the object layers drawn (all by default).</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>The colour the camera clears its area to.</summary>
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Whether the camera clears before drawing.</summary>
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Drawing order among cameras: lower depth draws first.</summary>
    public float depth { get; set; }

    /// <summary>Where the camera draws; null for the screen.</summary>
    public RenderTexture? targetTexture { get; set; }

    /// <summary>Distance from the camera to the nearest point it sees.</summary>
    public float nearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance from the camera to the farthest point it sees.</summary>
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>The area drawn into, in pixels of the target: the letterboxed frame on screen, or the whole texture.</summary>
    public Rect pixelRect => targetTexture is { } target
        ? new Rect(0f, 0f, target.width, target.height)
        : EngineRuntime.Current.Display.Viewport;

    /// <summary>Width of <see cref="pixelRect"/> in whole pixels.</summary>
    public int pixelWidth => (int)MathF.Round(pixelRect.width);

    /// <summary>Height of <see cref="pixelRect"/> in whole pixels.</summary>
    public int pixelHeight => (int)MathF.Round(pixelRect.height);

    /// <summary>Width over height of the drawn area.</summary>
    public float aspect
    {
        get
        {
            var rect = pixelRect;
            return rect.height > 0f ? rect.width / rect.height : 1f;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main => WorldRenderer.Current.MainCamera;

    /// <summary>Enabled cameras on active objects.</summary>
    public static int allCamerasCount => WorldRenderer.Current.Cameras.Count;

    /// <summary>Clears results and fills it with the enabled cameras, in the order they were enabled.</summary>
    public static void GetAllCameras(List<Camera> results)
    {
        results.Clear();
        results.AddRange(WorldRenderer.Current.Cameras);
    }

    /// <summary>A screen point (z = distance in front of the camera) in world space.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var rect = pixelRect;
        var unitsPerPixel = 2f * _orthographicSize / rect.height;
        var t = transform;
        return t.position + t.right * ((screen.X - rect.center.X) * unitsPerPixel)
            + t.up * ((screen.Y - rect.center.Y) * unitsPerPixel) + t.forward * screen.Z;
    }

    /// <summary>A world point in screen pixels; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var rect = pixelRect;
        var pixelsPerUnit = rect.height / (2f * _orthographicSize);
        var t = transform;
        var d = world - t.position;
        return new Vector3(rect.center.X + Vector3.Dot(d, t.right) * pixelsPerUnit,
            rect.center.Y + Vector3.Dot(d, t.up) * pixelsPerUnit, Vector3.Dot(d, t.forward));
    }

    /// <summary>The ray through a screen point, from the near plane along the camera's forward axis.</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        new(ScreenToWorldPoint(new Vector3(screen, nearClipPlane)), transform.forward);

    /// <summary>Draws the camera once now into its target, even when disabled (used for captures).</summary>
    public void Render() => WorldRenderer.Current.RenderNow(this);

    protected override void OnEnable() => WorldRenderer.Current.AddCamera(this);

    protected override void OnDisable() => WorldRenderer.Current.RemoveCamera(this);

    /// <summary>The world area the camera sees, as an axis-aligned rectangle.</summary>
    internal Rect VisibleArea()
    {
        var t = transform;
        var centre = t.position;
        var halfUp = t.up * _orthographicSize;
        var halfRight = t.right * (_orthographicSize * aspect);
        var extentX = MathF.Abs(halfRight.X) + MathF.Abs(halfUp.X);
        var extentY = MathF.Abs(halfRight.Y) + MathF.Abs(halfUp.Y);
        return Rect.MinMaxRect(centre.X - extentX, centre.Y - extentY, centre.X + extentX, centre.Y + extentY);
    }
}
