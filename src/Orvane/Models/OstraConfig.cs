using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Storage;
using Orvane.Models.Interfaces;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Models;

/// <summary>
/// The kit's configuration record, read from JSON. Each entry of "gameConfigs" is an object whose "kind" names its
/// <see cref="IGameConfig"/> class, by simple or full name. An entry becomes an object only when a caller asks for a
/// class it names, so the text never chooses which type gets created; the made records are indexed by their class.
/// </summary>
public sealed class OstraConfig : IJsonOnDeserialized
{
    /// <summary>Name of the JSON member that names a game config's class.</summary>
    public const string KindProperty = "kind";

    private static readonly JsonSerializerOptions GameConfigJson = new() { IncludeFields = true };

    private readonly Lock gate = new();

    [JsonInclude]
    [JsonPropertyName("gameConfigs")]
    private List<JsonElement> gameConfigs = [];

    private Dictionary<Type, IGameConfig>? typeToGameConfig;

    private List<GameConfigEntry> unmade = [];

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

    /// <summary>The record at <paramref name="path"/> in <paramref name="resources"/>; without one, a warning and a configuration without game configs.</summary>
    public static OstraConfig Load(Resources resources, string path)
    {
        ArgumentNullException.ThrowIfNull(resources);
        if (resources.Load<OstraConfig>(path) is { } config) return config;
        Debug.LogWarning($"No kit configuration at '{path}' in the resources folder {resources.RootFolder}; running without game configs (the data tables come from the resources folder).");
        return new OstraConfig();
    }

    /// <summary>The record of exactly class <typeparamref name="T"/>, or null (logged) when there is none.</summary>
    public T? GetGameConfig<T>()
        where T : class, IGameConfig
    {
        if (Find(typeof(T)) is T config) return config;
        Debug.Log("Don't find any game config with type = " + typeof(T).Name);
        return null;
    }

    /// <summary>Whether a record of exactly class <typeparamref name="T"/> is present.</summary>
    public bool HasGameConfig<T>()
        where T : IGameConfig => HasGameConfig(typeof(T));

    /// <summary>Whether a record of exactly class <paramref name="type"/> is present.</summary>
    public bool HasGameConfig(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (gate) return typeToGameConfig is not null && (typeToGameConfig.ContainsKey(type) || unmade.Exists(entry => entry.Names(type)));
    }

    /// <summary>
    /// Rebuilds the index of the game configs by class. An entry naming a class already listed is an error: it and the
    /// entries after it are left out; an entry without a kind is an error and left out.
    /// </summary>
    public void RefreshData()
    {
        lock (gate)
        {
            if (gameConfigs.Count == 0) return;
            typeToGameConfig = [];
            unmade = [];
            var kinds = new HashSet<string>(StringComparer.Ordinal);
            foreach (var json in gameConfigs)
            {
                if (KindOf(json) is not { } kind)
                {
                    Debug.LogError($"A game config in OstraConfig has no \"{KindProperty}\" naming its class and is left out: {json.GetRawText()}");
                    continue;
                }
                if (!kinds.Add(kind))
                {
                    Debug.LogError($"OstraConfig holds two game configs of kind '{kind}'; each class may appear once, so the second and every entry after it are left out.");
                    return;
                }
                unmade.Add(new GameConfigEntry(kind, json));
            }
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => RefreshData();

    private IGameConfig? Find(Type type)
    {
        lock (gate)
        {
            if (typeToGameConfig is null) return null;
            if (typeToGameConfig.TryGetValue(type, out var config)) return config;
            var index = unmade.FindIndex(entry => entry.Names(type));
            if (index < 0) return null;
            var entry = unmade[index];
            unmade.RemoveAt(index);
            try
            {
                config = (IGameConfig?)entry.Json.Deserialize(type, GameConfigJson);
            }
            catch (JsonException exception)
            {
                Debug.LogError($"The game config of kind '{entry.Kind}' in OstraConfig is not a valid {type.Name} ({exception.Message}); it is left out.");
                return null;
            }
            if (config is not null) typeToGameConfig[type] = config;
            return config;
        }
    }

    private static string? KindOf(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object
        && json.TryGetProperty(KindProperty, out var kind)
        && kind.ValueKind == JsonValueKind.String
        && kind.GetString() is { Length: > 0 } name
            ? name
            : null;

    /// <summary>A game config not made yet: the class name it gives and its JSON.</summary>
    private sealed record GameConfigEntry(string Kind, JsonElement Json)
    {
        /// <summary>Whether the kind names <paramref name="type"/>, by full or simple name.</summary>
        public bool Names(Type type) => Kind == type.FullName || Kind == type.Name;
    }
}
