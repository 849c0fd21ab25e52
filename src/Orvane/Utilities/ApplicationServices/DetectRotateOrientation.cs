using System.Collections;
using Engine.Core;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Injection;
using Engine.Tasks;
using R3;

namespace Orvane.Utilities.ApplicationServices;

/// <summary>Publishes how the device is held, polled ten times a second of game time from creation to destruction.</summary>
public sealed class DetectRotateOrientation : Behaviour
{
    private const float PollSeconds = 0.1f;

    /// <summary>The device orientation; subscribers are told each change.</summary>
    public ReactiveProperty<DeviceOrientation> state = null!;

    private bool isAlive;

    [Inject]
    private OrientationSensor sensor = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        isAlive = true;
        state = new ReactiveProperty<DeviceOrientation>(sensor.DeviceOrientation);
        StartCoroutine(Detect());
    }

    /// <inheritdoc />
    protected override void OnDestroy() => isAlive = false;

    private IEnumerator Detect()
    {
        Debug.Log("Start Detect Orientation");
        var wait = new WaitForSeconds(PollSeconds);
        while (isAlive)
        {
            var current = sensor.DeviceOrientation;
            if (state.Value != current)
            {
                state.Value = current;
                Debug.Log($"Change Device Orientation = {current} Screen Orientation = {sensor.ScreenOrientation}");
            }
            yield return wait;
        }
    }
}
