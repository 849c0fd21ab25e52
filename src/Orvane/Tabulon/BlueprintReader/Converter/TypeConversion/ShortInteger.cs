using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>
/// Reads the short plain integers most cells hold ("12", "-3") without the general number parser: an optional sign and
/// fewer digits than the type's largest value has, so the value always fits. Anything else is left to the general parser.
/// </summary>
internal static class ShortInteger
{
    /// <summary>Reads <paramref name="text"/> as a <typeparamref name="T"/> when it is a short plain integer.</summary>
    public static bool TryRead<T>(ReadOnlySpan<char> text, out T value)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        value = T.Zero;
        var negative = text.Length > 0 && text[0] == '-';
        var start = negative || (text.Length > 0 && text[0] == '+') ? 1 : 0;
        var digits = text.Length - start;
        if (digits == 0 || digits > Limit<T>.Digits || (negative && !Limit<T>.Signed)) return false;
        long number = 0;
        for (var i = start; i < text.Length; i++)
        {
            var digit = (uint)(text[i] - '0');
            if (digit > 9) return false;
            number = number * 10 + digit;
        }
        value = T.CreateTruncating(negative ? -number : number);
        return true;
    }

    /// <summary>How many digits any value of <typeparamref name="T"/> may have (one fewer than its largest value, at most 18), and whether it has a sign.</summary>
    private static class Limit<T>
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        public static readonly int Digits = Math.Min(18, long.CreateSaturating(T.MaxValue).ToString(System.Globalization.CultureInfo.InvariantCulture).Length - 1);

        public static readonly bool Signed = T.IsNegative(T.MinValue);
    }
}
