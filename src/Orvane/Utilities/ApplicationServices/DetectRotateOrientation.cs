using System.Collections;
using Engine.Core;
using Engine.Device;
using Engine.Diagnostics;
using Engine.Loop;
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

    private static OrientationSensor Sensor => EngineRuntime.Current.Orientation;

    /// <inheritdoc />
    protected override void Awake()
    {
        isAlive = true;
        state = new ReactiveProperty<DeviceOrientation>(Sensor.DeviceOrientation);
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
            var current = Sensor.DeviceOrientation;
            if (state.Value != current)
            {
                state.Value = current;
                Debug.Log($"Change Device Orientation = {current} Screen Orientation = {Sensor.ScreenOrientation}");
            }
            yield return wait;
        }
    }
}
