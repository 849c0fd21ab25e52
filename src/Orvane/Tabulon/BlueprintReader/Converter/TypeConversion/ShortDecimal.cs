using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>
/// Reads the short plain decimals most cells hold ("12", "-0.25") without the general number parser. A value of at most
/// 7 digits (15 for a double) is an integer that the type holds exactly, divided by a power of ten it holds exactly, so
/// the one rounding of the division gives the same number as the general parser. Anything else is left to it.
/// </summary>
internal static class ShortDecimal
{
    private static readonly float[] SinglePowers = [1e0f, 1e1f, 1e2f, 1e3f, 1e4f, 1e5f, 1e6f, 1e7f, 1e8f, 1e9f, 1e10f];

    private static readonly double[] DoublePowers =
    [
        1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11,
        1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18, 1e19, 1e20, 1e21, 1e22,
    ];

    /// <summary>Reads <paramref name="text"/> as a float when it is a short plain decimal.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out float value) => TryRead(text, 7, SinglePowers, out value);

    /// <summary>Reads <paramref name="text"/> as a double when it is a short plain decimal.</summary>
    public static bool TryRead(ReadOnlySpan<char> text, out double value) => TryRead(text, 15, DoublePowers, out value);

    private static bool TryRead<T>(ReadOnlySpan<char> text, int maxDigits, T[] powers, out T value)
        where T : IFloatingPointIeee754<T>
    {
        value = T.Zero;
        var negative = text.Length > 0 && text[0] == '-';
        var i = negative || (text.Length > 0 && text[0] == '+') ? 1 : 0;
        var digits = text.Length - i;
        var point = -1;
        long mantissa = 0;
        for (; i < text.Length; i++)
        {
            var digit = (uint)(text[i] - '0');
            if (digit <= 9)
            {
                mantissa = mantissa * 10 + digit;
                continue;
            }
            if (text[i] != '.' || point >= 0) return false;
            point = i;
            digits--;
        }
        if (digits == 0 || digits > maxDigits) return false;
        value = T.CreateTruncating(mantissa);
        if (point >= 0) value /= powers[text.Length - 1 - point];
        if (negative) value = -value;
        return true;
    }
}
