/*
 * Stores map subclasses in JSON as two parallel lists, since the serializer would otherwise treat
 * them as ordinary dictionaries. The factory finds the generic map base of the requested class and
 * builds a `ListsConverter` for that class and its key and value types. Writing refreshes the
 * lists from the map first; reading fills the lists first and then rebuilds the map from them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Utilities.Utils;

/// <summary>Writes and reads concrete <see cref="InspectorSerializedDictionary{TKey,TValue}"/> subclasses as their two lists; no type names are written or read.</summary>
public sealed class InspectorSerializedDictionaryConverter : JsonConverterFactory
{
    private const string KeyDataName = "keyData";
    private const string ValueDataName = "valueData";

    /// <inheritdoc />
    public override bool CanConvert(Type typeToConvert) => !typeToConvert.IsAbstract && MapBase(typeToConvert) is not null;

    /// <inheritdoc />
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // Checked before `MakeGenericType`, whose `new()` constraint would otherwise fail with a
        // less helpful error.
        if (typeToConvert.GetConstructor(Type.EmptyTypes) is null)
            throw new NotSupportedException($"{typeToConvert.Name} needs a public parameterless constructor to be read from JSON.");
        var typeArguments = MapBase(typeToConvert)!.GetGenericArguments();
        var converterType = typeof(ListsConverter<,,>).MakeGenericType(typeToConvert, typeArguments[0], typeArguments[1]);
        return (JsonConverter)Activator.CreateInstance(converterType)!;
    }

    /// <summary>
    /// Climbs the base classes because a concrete map is usually not generic itself: for `class
    /// Scores : InspectorSerializedDictionary&lt;string, int&gt;`, the second step returns the base
    /// holding `string` and `int`.
    /// </summary>
    private static Type? MapBase(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.IsGenericType && current.GetGenericTypeDefinition() == typeof(InspectorSerializedDictionary<,>))
                return current;
        }
        return null;
    }

    private sealed class ListsConverter<TMap, TKey, TValue> : JsonConverter<TMap>
        where TMap : InspectorSerializedDictionary<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"{typeof(TMap).Name} expects an object with \"{KeyDataName}\" and \"{ValueDataName}\" lists.");
            var map = new TMap();
            // Each branch leaves the reader on the last token of its value, so the next read gives
            // another name or the closing brace, where a converter must stop.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString();
                reader.Read();
                if (name == KeyDataName)
                    ReadList(ref reader, map.keyData, options);
                else if (name == ValueDataName)
                    ReadList(ref reader, map.valueData, options);
                else
                    reader.Skip();
            }
            // Waits until both lists are in, as they may come in either order; keys `["a", "b"]`
            // with values `[1]` give only a = 1.
            map.AfterRead();
            return map;
        }

        public override void Write(Utf8JsonWriter writer, TMap value, JsonSerializerOptions options)
        {
            // Without this call the lists would miss changes made to the map since they were last
            // filled.
            value.BeforeWrite();
            writer.WriteStartObject();
            writer.WritePropertyName(KeyDataName);
            JsonSerializer.Serialize(writer, value.keyData, options);
            writer.WritePropertyName(ValueDataName);
            JsonSerializer.Serialize(writer, value.valueData, options);
            writer.WriteEndObject();
        }

        private static void ReadList<T>(ref Utf8JsonReader reader, List<T> target, JsonSerializerOptions options)
        {
            // A repeated property replaces the earlier list instead of extending it, and a JSON
            // null leaves it empty.
            target.Clear();
            var read = JsonSerializer.Deserialize<List<T>>(ref reader, options);
            if (read is not null)
                target.AddRange(read);
        }
    }
}
