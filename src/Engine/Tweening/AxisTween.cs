using System.Numerics;

namespace Engine.Tweening;

/// <summary>A tween of one component of a 3-vector; the other components are read fresh at every write, so other tweens may move them.</summary>
internal sealed class AxisTween : ValueTween<float, FloatMath>
{
    private Func<Vector3>? _getter;
    private Action<Vector3>? _setter;
    private Axis _axis;

    public void Setup(Func<Vector3> getter, Action<Vector3> setter, Axis axis, float end)
    {
        _getter = getter;
        _setter = setter;
        _axis = axis;
        SetEnd(end);
    }

    protected override float Read()
    {
        Vector3 value = _getter!();
        return _axis switch
        {
            Axis.X => value.X,
            Axis.Y => value.Y,
            _ => value.Z,
        };
    }

    protected override void Write(float component)
    {
        Vector3 value = _getter!();
        switch (_axis)
        {
            case Axis.X: value.X = component; break;
            case Axis.Y: value.Y = component; break;
            default: value.Z = component; break;
        }
        _setter!(value);
    }

    protected override void OnReset()
    {
        base.OnReset();
        _getter = null;
        _setter = null;
        _axis = Axis.X;
    }
}
