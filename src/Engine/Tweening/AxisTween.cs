using System.Numerics;

namespace Engine.Tweening;

/// <summary>A tween of one component of a 3-vector; the other components are read fresh at every write, so other tweens may move them.</summary>
internal sealed class AxisTween<TSlot> : ValueTween<float, FloatMath> where TSlot : struct, ITweenSlot<Vector3>
{
    private TSlot _slot;
    private Axis _axis;

    public void Setup(TSlot slot, Axis axis, float end)
    {
        _slot = slot;
        _axis = axis;
        SetEnd(end);
    }

    protected override float Read()
    {
        Vector3 value = _slot.Read();
        return _axis switch
        {
            Axis.X => value.X,
            Axis.Y => value.Y,
            _ => value.Z,
        };
    }

    protected override void Write(float component)
    {
        Vector3 value = _slot.Read();
        switch (_axis)
        {
            case Axis.X: value.X = component; break;
            case Axis.Y: value.Y = component; break;
            default: value.Z = component; break;
        }
        _slot.Write(value);
    }

    protected override void OnReset()
    {
        base.OnReset();
        _slot = default;
        _axis = Axis.X;
    }
}
