/*
 * Handles the empty case itself and passes other cells to the underlying type's converter, looked
 * up on each call.
 */
namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Optional-value cells: empty is none, anything else goes to the underlying type's converter.</summary>
public sealed class NullableConverter(TypeConverterCache cache) : ITypeConverter
{
    public object? ConvertFromString(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text)) return null;
        // A type that is not Nullable is used as it stands.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        return cache.GetConverter(underlying).ConvertFromString(text, underlying);
    }

    public string ConvertToString(object? value, Type type)
    {
        if (value is null) return "";
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        // Boxing a Nullable leaves only its plain value, which the underlying converter can take
        // directly.
        return cache.GetConverter(underlying).ConvertToString(value, underlying);
    }
}
