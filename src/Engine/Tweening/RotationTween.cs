using System.Numerics;

namespace Engine.Tweening;

/// <summary>A tween of Euler angles in degrees that turns the short way or through the whole difference.</summary>
internal sealed class RotationTween<TSlot> : PropertyTween<Vector3, Vector3Math, TSlot> where TSlot : struct, ITweenSlot<Vector3>
{
    private RotateMode _mode;

    public void Setup(TSlot slot, Vector3 endEuler, RotateMode mode)
    {
        Setup(slot, endEuler);
        _mode = mode;
    }

    protected override Vector3 ChangeBetween(Vector3 start, Vector3 end) => _mode == RotateMode.FullTurn
        ? end - start
        : new Vector3(ShortestTurn(start.X, end.X), ShortestTurn(start.Y, end.Y), ShortestTurn(start.Z, end.Z));

    protected override void OnReset()
    {
        base.OnReset();
        _mode = RotateMode.Shortest;
    }

    /// <summary>The turn from <paramref name="from"/> to <paramref name="to"/> degrees, in (−180, 180].</summary>
    private static float ShortestTurn(float from, float to)
    {
        float turn = (to - from) % 360f;
        if (turn > 180f) return turn - 360f;
        if (turn <= -180f) return turn + 360f;
        return turn;
    }
}
