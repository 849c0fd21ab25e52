using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.Drawing;

/// <summary>Tween shortcuts for transforms; each tween is tied to the transform, so it dies quietly when the object is destroyed.</summary>
public static class TransformTweens
{
    private static TweenRunner Runner => TweenRunner.Instance;

    /// <summary>Moves the world position to end.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Runner.To(new Slot(t, Member.Position), end, duration).SetTarget(t);

    /// <summary>Moves one axis of the world position.</summary>
    public static Tween MoveTo(this Transform t, Axis axis, float end, float duration) =>
        Runner.ToAxis(new Slot(t, Member.Position), axis, end, duration).SetTarget(t);

    /// <summary>Tweens the world x only.</summary>
    public static Tween MoveXTo(this Transform t, float end, float duration) => t.MoveTo(Axis.X, end, duration);

    /// <summary>Tweens the world y only.</summary>
    public static Tween MoveYTo(this Transform t, float end, float duration) => t.MoveTo(Axis.Y, end, duration);

    /// <summary>Moves the local position to end.</summary>
    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Runner.To(new Slot(t, Member.LocalPosition), end, duration).SetTarget(t);

    /// <summary>Moves one axis of the local position.</summary>
    public static Tween LocalMoveTo(this Transform t, Axis axis, float end, float duration) =>
        Runner.ToAxis(new Slot(t, Member.LocalPosition), axis, end, duration).SetTarget(t);

    /// <summary>Tweens the local x only.</summary>
    public static Tween LocalMoveXTo(this Transform t, float end, float duration) => t.LocalMoveTo(Axis.X, end, duration);

    /// <summary>Tweens the local y only.</summary>
    public static Tween LocalMoveYTo(this Transform t, float end, float duration) => t.LocalMoveTo(Axis.Y, end, duration);

    /// <summary>Turns the world rotation to Euler angles (0, 0, z): the short way, or through the whole angle with FullTurn.</summary>
    public static Tween RotateTo(this Transform t, float z, float duration, RotateMode mode = RotateMode.Shortest) =>
        Runner.Rotate(new Slot(t, Member.Euler), new Vector3(0f, 0f, z), duration, mode).SetTarget(t);

    /// <summary>Turns the local rotation to Euler angles (0, 0, z): the short way, or through the whole angle with FullTurn.</summary>
    public static Tween LocalRotateTo(this Transform t, float z, float duration, RotateMode mode = RotateMode.Shortest) =>
        Runner.Rotate(new Slot(t, Member.LocalEuler), new Vector3(0f, 0f, z), duration, mode).SetTarget(t);

    /// <summary>Scales the local scale uniformly to s.</summary>
    public static Tween ScaleTo(this Transform t, float s, float duration) => t.ScaleTo(new Vector3(s, s, s), duration);

    /// <summary>Scales the local scale to end.</summary>
    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Runner.To(new Slot(t, Member.LocalScale), end, duration).SetTarget(t);

    /// <summary>Scales one axis of the local scale.</summary>
    public static Tween ScaleTo(this Transform t, Axis axis, float end, float duration) =>
        Runner.ToAxis(new Slot(t, Member.LocalScale), axis, end, duration).SetTarget(t);

    /// <summary>Tweens the local x scale only.</summary>
    public static Tween ScaleXTo(this Transform t, float end, float duration) => t.ScaleTo(Axis.X, end, duration);

    /// <summary>Tweens the local y scale only.</summary>
    public static Tween ScaleYTo(this Transform t, float end, float duration) => t.ScaleTo(Axis.Y, end, duration);

    /// <summary>Punches the local position by punch and lets it shake back (see <see cref="TweenRunner.Punch"/>).</summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Runner.Punch(new Slot(t, Member.LocalPosition), punch, duration, vibrato, elasticity).SetTarget(t);

    private enum Member
    {
        Position,
        LocalPosition,
        Euler,
        LocalEuler,
        LocalScale,
    }

    /// <summary>One of a transform's vectors.</summary>
    private readonly struct Slot(Transform t, Member member) : ITweenSlot<Vector3>
    {
        public Vector3 Read() => member switch
        {
            Member.Position => t.position,
            Member.LocalPosition => t.localPosition,
            Member.Euler => t.eulerAngles,
            Member.LocalEuler => t.localEulerAngles,
            _ => t.localScale,
        };

        public void Write(Vector3 value)
        {
            switch (member)
            {
                case Member.Position: t.position = value; break;
                case Member.LocalPosition: t.localPosition = value; break;
                case Member.Euler: t.eulerAngles = value; break;
                case Member.LocalEuler: t.localEulerAngles = value; break;
                default: t.localScale = value; break;
            }
        }
    }
}
