/*
 * Reads flag cells through one shared test, TryRead, for both the span and the string overload;
 * whatever it refuses goes to the base class's JSON reading, which throws for an empty bool cell.
 */
using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Flag cells: true or false in any letter case, or 1 and 0; else JSON.</summary>
public sealed class BooleanConverter : DefaultTypeConverter, ITypeConverter<bool>
{
    /// <summary>
    /// Boxed once, so the object-returning overload allocates nothing per flag.
    /// </summary>
    private static readonly object True = true;
    private static readonly object False = false;

    public bool ConvertFromString(ReadOnlySpan<char> text) =>
        TryRead(text, out var flag) ? flag : (bool)base.ConvertFromString(new string(text), typeof(bool))!;

    public override object? ConvertFromString(string? text, Type type) =>
        TryRead(text, out var flag) ? flag ? True : False : base.ConvertFromString(text, type);

    private static bool TryRead(ReadOnlySpan<char> text, out bool flag)
    {
        if (bool.TryParse(text, out flag)) return true;
        // Integer style admits signs, leading zeros and outer spaces: "01" gives true, while "2"
        // is refused.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) || number is not (0 or 1)) return false;
        flag = number == 1;
        return true;
    }
}
