using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Reads the preference file layout of earlier builds, one JSON object of sections ("strings", "ints", "floats") mapping
/// key to value, token by token: a value of the wrong kind is skipped, and a fault in the text keeps what was read before it.
/// </summary>
internal static class LegacyPreferenceDocument
{
    private static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Whether <paramref name="line"/> starts as such a document.</summary>
    public static bool Starts(ReadOnlySpan<byte> line)
    {
        var reader = new Utf8JsonReader(line, Options);
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.StartObject
                && reader.Read() && reader.TokenType == JsonTokenType.PropertyName
                && (reader.ValueTextEquals("strings") || reader.ValueTextEquals("ints") || reader.ValueTextEquals("floats"));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Adds the values of <paramref name="document"/> to <paramref name="values"/>; gives what could not be read, or null.</summary>
    public static string? Read(ReadOnlySpan<byte> document, Dictionary<string, PreferenceValue> values)
    {
        var reader = new Utf8JsonReader(document, Options);
        var skipped = new List<string>();
        try
        {
            Expect(ref reader, JsonTokenType.StartObject);
            while (Next(ref reader) == JsonTokenType.PropertyName)
            {
                var section = reader.GetString();
                if (Next(ref reader) != JsonTokenType.StartObject)
                {
                    skipped.Add(section ?? "");
                    reader.Skip();
                    continue;
                }
                while (Next(ref reader) == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    Next(ref reader);
                    if (ReadValue(ref reader, section) is { } value) values[key] = value;
                    else if (reader.TokenType != JsonTokenType.Null) skipped.Add($"{section}.{key}");
                    reader.Skip();
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            skipped.Add($"the text from byte {reader.BytesConsumed} on ({exception.Message})");
        }
        return skipped.Count == 0 ? null : "unreadable: " + string.Join(", ", skipped);
    }

    private static PreferenceValue? ReadValue(ref Utf8JsonReader reader, string? section) => (section, reader.TokenType) switch
    {
        ("strings", JsonTokenType.String) => PreferenceValue.Of(reader.GetString()!),
        ("ints", JsonTokenType.Number) when reader.TryGetInt32(out var number) => PreferenceValue.Of(number),
        ("floats", JsonTokenType.Number) when reader.TryGetSingle(out var number) => PreferenceValue.Of(number),
        ("floats", JsonTokenType.String) when NamedFloat(reader.GetString()) is { } named => PreferenceValue.Of(named),
        _ => null,
    };

    private static float? NamedFloat(string? text) => text switch
    {
        "NaN" => float.NaN,
        "Infinity" => float.PositiveInfinity,
        "-Infinity" => float.NegativeInfinity,
        _ => null,
    };

    private static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new JsonException("the text ends early");

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType type)
    {
        if (Next(ref reader) != type) throw new JsonException($"expected {type}, found {reader.TokenType}");
    }
}
