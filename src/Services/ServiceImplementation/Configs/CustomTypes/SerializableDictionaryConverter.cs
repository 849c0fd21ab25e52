/*
 * Turns maps derived from SerializableDictionaryBase into a JSON object of two parallel arrays and
 * back. The factory accepts a type by searching its base classes, then builds the nested converter
 * for its key, value and storage types. Reading fills the arrays and lets OnAfterDeserialize make
 * the entries; writing lets OnBeforeSerialize fill the arrays first.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.CustomTypes;

/// <summary>
/// Stores a <see cref="SerializableDictionaryBase{TKey, TValue, TValueStorage}"/> as {"keys": [...], "values": [...]},
/// calling its hooks around storing and loading; members other than the two arrays are skipped.
/// </summary>
public sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => StorageBaseOf(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // For Dictionary_AdPlacement_AdId the arguments are AdPlacement, AdId and AdId, and the
        // converter is closed over the map type followed by those three. The lookup cannot be null
        // for a type that CanConvert accepted.
        var arguments = StorageBaseOf(typeToConvert)!.GetGenericArguments();
        var converter = typeof(Converter<,,,>).MakeGenericType([typeToConvert, .. arguments]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    private static Type? StorageBaseOf(Type? type)
    {
        // The climb is needed because a concrete map is not generic itself; its type arguments can
        // be read only from the base it closes.
        for (; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializableDictionaryBase<,,>))
                return type;
        return null;
    }

    private sealed class Converter<TMap, TKey, TValue, TValueStorage> : JsonConverter<TMap>
        where TMap : SerializableDictionaryBase<TKey, TValue, TValueStorage>
        where TKey : notnull
    {
        private const string KeysName = "keys";
        private const string ValuesName = "values";

        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"A {typeToConvert.Name} is stored as an object with \"{KeysName}\" and \"{ValuesName}\".");
            // Also accepts a non-public parameterless constructor; a map class without any
            // parameterless constructor fails here.
            var map = (TMap)Activator.CreateInstance(typeToConvert, nonPublic: true)!;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString();
                // Steps from the name to its value. Deserialize and Skip both stop on the value's
                // last token, so the loop's next Read lands on the next name or the closing brace.
                reader.Read();
                if (string.Equals(name, KeysName, StringComparison.OrdinalIgnoreCase))
                    map.keys = JsonSerializer.Deserialize<TKey[]>(ref reader, options);
                else if (string.Equals(name, ValuesName, StringComparison.OrdinalIgnoreCase))
                    map.values = JsonSerializer.Deserialize<TValueStorage[]>(ref reader, options);
                else
                    reader.Skip();
            }
            // Waits until the loop ends because the arrays may come in either order. Two keys with
            // one value leave the map empty.
            map.OnAfterDeserialize();
            return map;
        }

        public override void Write(Utf8JsonWriter writer, TMap value, JsonSerializerOptions options)
        {
            // Refreshes the arrays from the current entries; without it they would be null or out
            // of date.
            value.OnBeforeSerialize();
            writer.WriteStartObject();
            writer.WritePropertyName(KeysName);
            JsonSerializer.Serialize(writer, value.keys, options);
            writer.WritePropertyName(ValuesName);
            JsonSerializer.Serialize(writer, value.values, options);
            writer.WriteEndObject();
        }
    }
}
