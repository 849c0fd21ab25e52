using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Flag cells: true or false in any letter case, or 1 and 0; else JSON.</summary>
public sealed class BooleanConverter : DefaultTypeConverter
{
    private static readonly object True = true;
    private static readonly object False = false;

    public override object? ConvertFromString(string? text, Type type)
    {
        if (bool.TryParse(text, out var flag)) return flag ? True : False;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number is 0 or 1)
            return number == 1 ? True : False;
        return base.ConvertFromString(text, type);
    }
}
