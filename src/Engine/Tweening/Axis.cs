namespace Engine.Tweening;

/// <summary>One component of a 3-vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
