/*
 * Runs FeatureAutoRotate on a headless host with fixed frames of 0.1 seconds, and compares the
 * object's rotation after one second, then again after further frames at time scale zero.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Engine.Mathematics;
using FeatureTemplate.Scripts.Services.Common;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureAutoRotateTests
{
    /// <summary>
    /// Null leaves the component's own value in place, so the first row pins its defaults: 50
    /// degrees a second about Z. The last row multiplies weights by speed, (1, 0, -2) times 10
    /// giving (10, 0, -20).
    /// </summary>
    public static TheoryData<Vector3?, float?, Vector3> Turns => new()
    {
        { null, null, Vector3.UnitZ * 50f },
        { Vector3.UnitY, 20f, Vector3.UnitY * 20f },
        { new Vector3(1f, 0f, -2f), 10f, new Vector3(10f, 0f, -20f) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_object_turns_by_speed_times_axis_weights_per_scaled_second_and_stands_still_at_time_scale_zero(
        Vector3? rotationSpeed, float? speed, Vector3 degreesPerSecond)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.1f });
        var spinner = new GameObject("Spinner");
        var rotate = spinner.AddComponent<FeatureAutoRotate>();
        if (rotationSpeed is { } axes) rotate.RotationSpeed = axes;
        if (speed is { } multiplier) rotate.Speed = multiplier;

        // Ten frames of 0.1 seconds make one second, so the rotation can be compared with degrees
        // per second directly.
        host.Step(10);
        var afterOneSecond = spinner.transform.localRotation;
        Time.timeScale = 0f;
        host.Step(10);

        // The three rates act as one turn about their combined axis: (10, 0, -20) has length about
        // 22.4, so the object turns 22.4 degrees about that direction.
        var expected = Rotation.AngleAxis(degreesPerSecond.Length(), Vector3.Normalize(degreesPerSecond));
        Assert.True(Rotation.Angle(expected, afterOneSecond) < 0.5f, $"expected {Rotation.ToEuler(expected)}, got {Rotation.ToEuler(afterOneSecond)}");
        Assert.True(Rotation.Angle(afterOneSecond, spinner.transform.localRotation) < 0.01f, "turned while time stood still");
    }
}
