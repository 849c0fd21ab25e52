using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>
/// Takes still pictures of part of the world through a camera of its own, which stays disabled so it draws only when
/// asked. The picture has the main camera's scale: one captured pixel covers as much world as one pixel of that camera.
/// The caller owns every returned texture.
/// </summary>
public sealed class FeatureScreenCaptureService : Behaviour
{
    [Inject] private ILogService logService = null!;

    private Camera? CaptureCamera;
    private GameObject? cameraObj;

    /// <summary>Captures width × height pixels centred on a screen point of <paramref name="mainCam"/>.</summary>
    public Texture CaptureToTexture(Camera mainCam, int width, int height, Vector2 pointerWorldPosition)
    {
        ArgumentNullException.ThrowIfNull(mainCam);
        var centre = mainCam.ScreenToWorldPoint(new Vector3(pointerWorldPosition, mainCam.nearClipPlane));
        return Capture(mainCam, width, height, new Vector2(centre.X, centre.Y));
    }

    /// <summary>Captures width × height pixels centred on the world point's x and y; its z is not used.</summary>
    public Texture CaptureToTextureWithWorldPos(Camera mainCam, int width, int height, Vector3 pointerWorldPosition)
    {
        ArgumentNullException.ThrowIfNull(mainCam);
        return Capture(mainCam, width, height, new Vector2(pointerWorldPosition.X, pointerWorldPosition.Y));
    }

    /// <summary>As <see cref="CaptureToTexture"/>, then writes the picture as a PNG file at <paramref name="path"/>, replacing any file there.</summary>
    public Texture CaptureToFile(Camera mainCam, int width, int height, Vector2 pointerWorldPosition, string path)
    {
        var texture = CaptureToTexture(mainCam, width, height, pointerWorldPosition);
        CameraCapture.WritePng(texture, path);
        return texture;
    }

    /// <summary>Shows only the named layers; a name without a layer is logged and skipped.</summary>
    public void ModifyCullingMask(IEnumerable<string> layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var mask = 0;
        foreach (var layerName in layers)
        {
            var layer = LayerMask.NameToLayer(layerName);
            if (layer < 0)
            {
                logService.Log("Layer '" + layerName + "' invalid.");
                continue;
            }
            mask |= 1 << layer;
        }
        EnsureCamera().cullingMask = mask;
    }

    /// <summary>Sets the layer mask to <paramref name="layer"/> as a ready bit mask.</summary>
    public void ModifyCullingMask(int layer) => EnsureCamera().cullingMask = layer;

    protected override void Start() => EnsureCamera();

    protected override void OnDestroy()
    {
        CaptureCamera = null;
        cameraObj = null;
    }

    private Texture Capture(Camera mainCam, int width, int height, Vector2 centre)
    {
        var camera = EnsureCamera();
        var t = camera.transform;
        t.position = new Vector3(centre, mainCam.transform.position.Z);
        t.rotation = mainCam.transform.rotation;
        camera.orthographicSize = mainCam.orthographicSize * (height * 0.5f / mainCam.pixelHeight) * 2f;
        camera.backgroundColor = mainCam.backgroundColor;
        camera.clearFlags = mainCam.clearFlags;
        return CameraCapture.Capture(camera, width, height);
    }

    /// <summary>The capture camera, made on first need (at start, or by a capture asked for before it).</summary>
    private Camera EnsureCamera()
    {
        if (CaptureCamera is { } existing && existing) return existing;
        cameraObj = new GameObject("CaptureCamera", transform);
        CaptureCamera = cameraObj.AddComponent<Camera>();
        CaptureCamera.enabled = false;
        return CaptureCamera;
    }
}
