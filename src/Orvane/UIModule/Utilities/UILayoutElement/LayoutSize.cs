namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>The size arithmetic of the fitters.</summary>
internal static class LayoutSize
{
    /// <summary>The value within [min, max]; a max of 0 or less means no upper limit, and the minimum wins over the maximum.</summary>
    public static float Clamp(float value, float min, float max) => MathF.Max(min, max > 0f ? MathF.Min(value, max) : value);

    /// <summary>True when the two differ by less than a millionth of the larger (or by less than the smallest float).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);
}
