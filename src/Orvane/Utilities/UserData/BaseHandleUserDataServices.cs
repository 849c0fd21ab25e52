using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Mathematics;
using Engine.Storage;
using Orvane.Utilities.LogService;

namespace Orvane.Utilities.UserData;

/// <summary>
/// The user-data store over a key-value storage: one JSON text per record class under <see cref="KeyOf"/>, one cached
/// object per key. A stored text that cannot be read, or reads into a record with a member missing, null where its class
/// allows none, or a number that is not finite, is kept under its key + <see cref="UnreadableSuffix"/> and the record
/// starts afresh. A record that cannot be written is logged and skipped; the others are written. Main thread only.
/// </summary>
public abstract class BaseHandleUserDataServices(ILogService logService) : IHandleUserDataServices
{
    /// <summary>Start of every record key.</summary>
    public const string UserDataPrefix = "LD-";

    /// <summary>Added to a record's key to name the copy of a stored text that could not be read.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// Public fields and properties by name (read in any case), reference loops left out, null refused where the member's
    /// type allows none, numbers read only when finite. Type names are never written or honoured; a member that holds
    /// several kinds lists them on its base class as derived types.
    /// </summary>
    protected static readonly JsonSerializerOptions JsonSetting = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        RespectNullableAnnotations = true,
        Converters = { new FiniteSingleConverter(), new FiniteDoubleConverter() },
    };

    private static readonly Color Green = Color.green;

    /// <summary>Builds, on a worker thread, how records of <paramref name="recordTypes"/> are read and written, so that their first load or save does not.</summary>
    public static Task PrepareRecordsAsync(IEnumerable<Type> recordTypes) => JsonMetadata.PrepareAsync(JsonSetting, recordTypes);

    private readonly Dictionary<string, ILocalData?> userDataCache = new(StringComparer.Ordinal);

    /// <summary>The storage key of a record class: "LD-" and the class's simple name.</summary>
    public static string KeyOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return UserDataPrefix + type.Name;
    }

    /// <inheritdoc />
    public async Task Save<T>(T data, bool force = false)
        where T : class, ILocalData
    {
        ArgumentNullException.ThrowIfNull(data);
        var key = KeyOf(typeof(T));
        if (!force)
        {
            if (!userDataCache.TryGetValue(key, out var cached) || cached is null) userDataCache[key] = data;
            return;
        }
        userDataCache[key] = data;
        if (ToJson(key, data) is not { } json) return;
        await SaveJsons([(key, json)]);
        logService.LogWithColor("Saved " + key, Green);
    }

    /// <inheritdoc />
    public async Task<T> Load<T>()
        where T : class, ILocalData, new()
    {
        var records = await Load([typeof(T)]);
        return records[0] as T ?? throw new InvalidCastException(
            $"The record cached under {KeyOf(typeof(T))} is {(records[0] is { } other ? "a " + other.GetType().FullName : "missing")}, not a {typeof(T).FullName}; two record classes share that simple name.");
    }

    /// <inheritdoc />
    public async Task<IReadOnlyList<ILocalData?>> Load(IReadOnlyList<Type> types)
    {
        ArgumentNullException.ThrowIfNull(types);
        var keys = types.Select(KeyOf).ToArray();
        var missing = keys.Where(key => !userDataCache.ContainsKey(key)).Distinct().ToArray();
        var texts = missing.Length > 0 ? await LoadJsons(missing) : [];
        var records = new ILocalData?[types.Count];
        for (var i = 0; i < types.Count; i++)
        {
            if (!userDataCache.TryGetValue(keys[i], out var record))
            {
                record = await Make(types[i], keys[i], texts[Array.IndexOf(missing, keys[i])]);
                userDataCache[keys[i]] = record;
            }
            records[i] = record;
        }
        return records;
    }

    /// <inheritdoc />
    public async Task SaveAll()
    {
        var pairs = new List<(string Key, string Json)>(userDataCache.Count);
        foreach (var (key, record) in userDataCache)
        {
            if (record is null || ToJson(key, record) is not { } json) continue;
            logService.LogWithColor("Saved " + key, Green);
            pairs.Add((key, json));
        }
        await SaveJsons(pairs);
        logService.LogWithColor("Saved all data", Green);
    }

    /// <inheritdoc />
    public void ReplaceCachedRecord(Type type, ILocalData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!type.IsInstanceOfType(record))
            throw new ArgumentException($"A {record.GetType().FullName} cannot be cached as the {type.FullName} record.", nameof(record));
        userDataCache[KeyOf(type)] = record;
    }

    /// <summary>Stores each text under its key, in order, then writes the storage to disk once.</summary>
    protected abstract Task SaveJsons(IReadOnlyList<(string Key, string Json)> pairs);

    /// <summary>The text stored under each key, in order; empty text for a key with nothing stored.</summary>
    protected abstract Task<IReadOnlyList<string>> LoadJsons(IReadOnlyList<string> keys);

    private async Task<ILocalData?> Make(Type type, string key, string text)
    {
        if (!IsRecordClass(type))
        {
            logService.Error($"Failed to load data {key}: {type.FullName} is not a local data record class (a concrete {nameof(ILocalData)} with a public constructor without arguments)");
            return null;
        }
        var record = text.Length > 0 ? await Read(type, key, text) : null;
        if (record is null)
        {
            record = (ILocalData)Activator.CreateInstance(type)!;
            record.Init();
        }
        logService.LogWithColor("Loaded " + key, Green);
        return record;
    }

    /// <summary>The record the text holds; null, with the text kept aside and an error logged, when it holds none.</summary>
    private async Task<ILocalData?> Read(Type type, string key, string text)
    {
        string problem;
        try
        {
            var record = JsonSerializer.Deserialize(text, type, JsonSetting) as ILocalData;
            problem = record is null ? "it holds null" : RecordCheck.Problem(record, JsonSetting) ?? "";
            if (problem.Length == 0) return record;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            problem = exception.Message;
        }
        var backupKey = await KeepAside(key, text);
        logService.Error($"Failed to load data {key}: the stored text is not a valid {type.Name} record ({problem}); it is kept under {backupKey} and a new record is used");
        return null;
    }

    /// <summary>Stores <paramref name="text"/> under the first backup key of <paramref name="key"/> that is free or already holds it.</summary>
    private async Task<string> KeepAside(string key, string text)
    {
        var backupKey = key + UnreadableSuffix;
        for (var copy = 2; ; copy++)
        {
            var kept = (await LoadJsons([backupKey]))[0];
            if (kept.Length == 0 || kept == text) break;
            backupKey = key + UnreadableSuffix + "." + copy.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        await SaveJsons([(backupKey, text)]);
        return backupKey;
    }

    private static bool IsRecordClass(Type type) =>
        typeof(ILocalData).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>The record's JSON text; null, with an error logged, when it cannot be written.</summary>
    private string? ToJson(string key, ILocalData record)
    {
        try
        {
            return JsonSerializer.Serialize(record, record.GetType(), JsonSetting);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            logService.Error($"Failed to save data {key}: {exception.Message}; the text stored before is kept");
            return null;
        }
    }
}
