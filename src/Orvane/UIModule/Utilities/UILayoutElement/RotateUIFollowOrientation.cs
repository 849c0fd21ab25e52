using System.Numerics;
using Engine.Core;
using Engine.Device;
using Engine.Tweening;
using Orvane.Utilities.ApplicationServices;
using R3;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>Turns its listed objects about z, in half a second the short way, to stay upright as the device turns.</summary>
public sealed class RotateUIFollowOrientation : Behaviour
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The objects turned.</summary>
    public List<GameObject> listObjects = [];

    /// <summary>The orientation followed.</summary>
    public DetectRotateOrientation? detectRotateOrientation;

    private IDisposable? subscription;

    /// <summary>Sets the followed orientation, which turns the objects like a change of the device.</summary>
    public void RotateScreen(DeviceOrientation orientation) => Source.state.Value = orientation;

    /// <summary>The z angle that keeps the UI upright for an orientation: 180 upside down, −90 and 90 on the sides, else 0.</summary>
    public static float AngleFor(DeviceOrientation orientation) => orientation switch
    {
        DeviceOrientation.PortraitUpsideDown => 180f,
        DeviceOrientation.LandscapeLeft => -90f,
        DeviceOrientation.LandscapeRight => 90f,
        _ => 0f,
    };

    /// <inheritdoc />
    protected override void Start() => subscription = Source.state.Subscribe(this, static (orientation, self) => self.Turn(orientation));

    /// <inheritdoc />
    protected override void OnDestroy() => subscription?.Dispose();

    private DetectRotateOrientation Source => detectRotateOrientation
        ? detectRotateOrientation!
        : throw new InvalidOperationException($"RotateUIFollowOrientation on '{name}' needs a DetectRotateOrientation to follow.");

    private void Turn(DeviceOrientation orientation)
    {
        var angle = AngleFor(orientation);
        foreach (var go in listObjects)
        {
            if (!go) continue;
            var t = go.transform;
            var current = t.localEulerAngles;
            TweenRunner.Instance
                .Rotate(() => t.localEulerAngles, v => t.localEulerAngles = v, new Vector3(current.X, current.Y, angle), TurnSeconds)
                .SetTarget(t);
        }
    }
}
