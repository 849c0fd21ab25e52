/*
 * Supplies the add, subtract and interpolate steps for the value types that tweens animate, one
 * stateless struct per type. TweenRunner's To overloads pass the matching struct as a type
 * argument, so the static members are reached through the type and no instance is needed.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal interface ITweenMath<T>
{
    static abstract T Add(T a, T b);

    static abstract T Subtract(T a, T b);

    /// <summary><paramref name="start"/> + <paramref name="change"/> × <paramref name="amount"/>.</summary>
    static abstract T Interpolate(T start, T change, float amount);
}

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Add(float a, float b) => a + b;

    public static float Subtract(float a, float b) => a - b;

    /// <summary>
    /// The amount is not clamped: start 10, change 20 and amount 1.1 give 32, past the 30 reached
    /// at 1.
    /// </summary>
    public static float Interpolate(float start, float change, float amount) => start + change * amount;
}

internal readonly struct IntMath : ITweenMath<int>
{
    public static int Add(int a, int b) => a + b;

    public static int Subtract(int a, int b) => a - b;

    /// <summary>
    /// Working in double keeps large ints exact, which float can't beyond 2^24. Rounding comes last
    /// because a bare cast would truncate: 0 + 5 × 0.5 = 2.5 becomes 3, and -2.5 becomes -3.
    /// </summary>
    public static int Interpolate(int start, int change, float amount) =>
        (int)Math.Round(start + change * (double)amount, MidpointRounding.AwayFromZero);
}

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public static Vector2 Interpolate(Vector2 start, Vector2 change, float amount) => start + change * amount;
}

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public static Vector3 Interpolate(Vector3 start, Vector3 change, float amount) => start + change * amount;
}

internal readonly struct Vector4Math : ITweenMath<Vector4>
{
    public static Vector4 Add(Vector4 a, Vector4 b) => a + b;

    public static Vector4 Subtract(Vector4 a, Vector4 b) => a - b;

    /// <summary>
    /// One amount scales all four components, so they progress in step.
    /// </summary>
    public static Vector4 Interpolate(Vector4 start, Vector4 change, float amount) => start + change * amount;
}
