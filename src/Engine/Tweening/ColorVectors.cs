using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Colours tween as 4-vectors of r, g, b, a.</summary>
internal static class ColorVectors
{
    public static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);

    public static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}

/// <summary>The alpha of a colour slot, keeping its colour channels at every write.</summary>
internal readonly struct AlphaSlot<TColor>(TColor color) : ITweenSlot<float> where TColor : struct, ITweenSlot<Vector4>
{
    public float Read() => color.Read().W;

    public void Write(float value) => color.Write(color.Read() with { W = value });
}
