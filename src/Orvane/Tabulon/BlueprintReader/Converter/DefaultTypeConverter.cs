using System.Text.Json;

namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Reads and writes a cell as JSON, never writing or honouring type names; the fallback of most converters.</summary>
public class DefaultTypeConverter : ITypeConverter
{
    /// <summary>The one shared instance; the converter is stateless.</summary>
    public static readonly DefaultTypeConverter Instance = new();

    /// <summary>The JSON settings of every cell: public fields included, no type names.</summary>
    protected static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    public virtual object? ConvertFromString(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text))
            return CanBeAbsent(type) ? null : throw TypeConverterException.For(text, type);
        try
        {
            return JsonSerializer.Deserialize(text, type, JsonOptions);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            throw TypeConverterException.For(text, type, e);
        }
    }

    public virtual string ConvertToString(object? value, Type type) =>
        value is null ? "" : JsonSerializer.Serialize(value, type, JsonOptions);

    private static bool CanBeAbsent(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
}
