using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Mathematics;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Spins its object around its own axes at a constant angular speed, in scaled time.</summary>
public sealed class FeatureAutoRotate : Behaviour
{
    /// <summary>Rotation axis weights: degrees per second per unit of <see cref="Speed"/>.</summary>
    public Vector3 RotationSpeed { get; set; } = Vector3.UnitZ;

    /// <summary>Multiplier of <see cref="RotationSpeed"/>.</summary>
    public float Speed { get; set; } = 50f;

    protected override void Update()
    {
        var turn = Rotation.Euler(RotationSpeed * (Speed * Time.deltaTime));
        transform.localRotation *= turn;
    }
}
