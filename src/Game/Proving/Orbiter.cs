using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Mathematics;

namespace Game.Proving;

/// <summary>Moves its object around a circle in the middle of the reference frame and spins it, on scaled time.</summary>
public sealed class Orbiter : Behaviour
{
    public Vector2 Centre = new(540f, 960f);
    public float Radius = 320f;
    public float TurnsPerSecond = 0.25f;
    public float SpinDegreesPerSecond = 90f;

    private float _angle;

    protected override void Update()
    {
        _angle = Mathf.Repeat(_angle + TurnsPerSecond * 360f * Time.deltaTime, 360f);
        var radians = _angle * Mathf.Deg2Rad;
        transform.position = new Vector3(Centre.X + Radius * MathF.Cos(radians), Centre.Y + Radius * MathF.Sin(radians), 0f);
        transform.Rotate(SpinDegreesPerSecond * Time.deltaTime);
    }
}
