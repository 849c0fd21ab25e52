using System.Text.Json;

namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Stores a <typeparamref name="T"/> cell as JSON with the default JSON settings; register it for types always kept as JSON.</summary>
public sealed class JsonConverter<T> : ITypeConverter
{
    public object? ConvertFromString(string? text, Type type) => JsonSerializer.Deserialize<T>(text ?? "");

    public string ConvertToString(object? value, Type type) => JsonSerializer.Serialize((T?)value);
}
