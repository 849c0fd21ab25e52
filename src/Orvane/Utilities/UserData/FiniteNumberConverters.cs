using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Utilities.UserData;

/// <summary>Reads a stored float only when it is finite: a number out of range (such as 1e999) would read as infinity.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw NotFinite(ref reader);
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    internal static JsonException NotFinite(ref Utf8JsonReader reader) =>
        new($"the number {System.Text.Encoding.UTF8.GetString(reader.ValueSpan)} is not finite");
}

/// <summary>Reads a stored double only when it is finite.</summary>
internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetDouble();
        return double.IsFinite(value) ? value : throw FiniteSingleConverter.NotFinite(ref reader);
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
