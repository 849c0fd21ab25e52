using System.Text.Json;
using System.Text.Json.Serialization;
using Orvane.Models.Interfaces;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Models;

/// <summary>
/// The kit's configuration record, read from JSON. Each entry of "gameConfigs" is an object whose "kind"
/// is the simple name of its <see cref="IGameConfig"/> class; an entry becomes an object only when a caller
/// asks for that class, so the text never chooses which type gets created.
/// </summary>
public sealed class OstraConfig : IJsonOnDeserialized
{
    /// <summary>Name of the JSON member that names a game config's class.</summary>
    public const string KindProperty = "kind";

    private static readonly JsonSerializerOptions GameConfigJson = new() { IncludeFields = true };

    [JsonInclude]
    [JsonPropertyName("gameConfigs")]
    private List<JsonElement> gameConfigs = [];

    private Dictionary<string, GameConfigEntry>? typeToGameConfig;

    [JsonInclude]
    [JsonPropertyName("configVersion")]
    public string ConfigVersion { get; private set; } = "";

    [JsonInclude]
    [JsonPropertyName("apiKey")]
    public string APIKey { get; private set; } = "PLMQWRTZNBVCXY";

    [JsonInclude]
    [JsonPropertyName("gameName")]
    public string GameName { get; private set; } = "";

    [JsonInclude]
    [JsonPropertyName("gameId")]
    public string GameId { get; private set; } = "3c71e0a4-7b2e-41f6-a3c8-d90e6b5a2c17";

    /// <summary>The record of exactly class <typeparamref name="T"/>, or null (logged) when there is none.</summary>
    public T? GetGameConfig<T>()
        where T : class, IGameConfig
    {
        if (typeToGameConfig is not null && typeToGameConfig.TryGetValue(typeof(T).Name, out var entry))
            return entry.Get<T>();
        Debug.Log("Don't find any game config with type = " + typeof(T).Name);
        return null;
    }

    /// <summary>Whether a record of exactly class <typeparamref name="T"/> is present.</summary>
    public bool HasGameConfig<T>()
        where T : IGameConfig => HasGameConfig(typeof(T));

    /// <summary>Whether a record of exactly class <paramref name="type"/> is present.</summary>
    public bool HasGameConfig(Type type) => typeToGameConfig?.ContainsKey(type.Name) ?? false;

    /// <summary>Rebuilds the index of the game configs by class; a class named twice is an error.</summary>
    public void RefreshData()
    {
        if (gameConfigs.Count == 0) return;
        typeToGameConfig = new Dictionary<string, GameConfigEntry>(StringComparer.Ordinal);
        foreach (var json in gameConfigs)
        {
            var kind = KindOf(json);
            if (!typeToGameConfig.TryAdd(kind, new GameConfigEntry(json)))
                throw new InvalidDataException($"OstraConfig holds two game configs of kind '{kind}'; each class may appear once.");
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => RefreshData();

    private static string KindOf(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Object
            && json.TryGetProperty(KindProperty, out var kind)
            && kind.ValueKind == JsonValueKind.String
            && kind.GetString() is { Length: > 0 } name)
            return name;
        throw new InvalidDataException($"A game config in OstraConfig has no \"{KindProperty}\" naming its class: {json.GetRawText()}");
    }

    private sealed class GameConfigEntry(JsonElement json)
    {
        private object? value;

        public T Get<T>()
            where T : class
        {
            if (value is not T config)
                value = config = json.Deserialize<T>(GameConfigJson)!;
            return config;
        }
    }
}
