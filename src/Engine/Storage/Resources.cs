using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The build's resources folder: text assets and settings records by path ("GameConfigs/OstraConfig"),
/// without the file's extension. A missing asset gives null; a path that leaves the folder gives null and a warning.
/// </summary>
public sealed class Resources
{
    /// <summary>Extension of a settings record's file.</summary>
    public const string RecordExtension = ".json";

    private static readonly JsonSerializerOptions DefaultRecordOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly JsonSerializerOptions _recordOptions;

    /// <summary>Serves files under <paramref name="rootFolder"/>; records are read with <paramref name="recordOptions"/> (public fields and properties, names in any case, when null).</summary>
    public Resources(string rootFolder, JsonSerializerOptions? recordOptions = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootFolder);
        RootFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootFolder));
        _recordOptions = recordOptions ?? DefaultRecordOptions;
    }

    /// <summary>
    /// Builds, on a worker thread, how records of <paramref name="recordTypes"/> are read with the default options (those
    /// of a store made without its own), so that their first load reads at once.
    /// </summary>
    public static Task PrepareDefaultReadersAsync(IEnumerable<Type> recordTypes) => JsonMetadata.PrepareAsync(DefaultRecordOptions, recordTypes);

    /// <summary>Full path of the resources folder.</summary>
    public string RootFolder { get; }

    /// <summary>
    /// A <see cref="TextAsset"/> from the file of any extension at the path, or a settings record read from its
    /// ".json" file; null when there is none or it cannot be read (the latter is logged).
    /// </summary>
    public T? Load<T>(string path) where T : class
    {
        var file = Locate<T>(path);
        if (file is null) return null;
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ReadFailed<T>(file, exception);
        }
        return Convert<T>(file, text);
    }

    /// <summary>As <see cref="Load{T}"/>, reading the file without blocking the caller.</summary>
    public async Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        var file = Locate<T>(path);
        if (file is null) return null;
        string text;
        try
        {
            text = await File.ReadAllTextAsync(file, cancellationToken).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ReadFailed<T>(file, exception);
        }
        return Convert<T>(file, text);
    }

    private string? Locate<T>(string path)
    {
        if (!ResourcePath.TryResolve(RootFolder, path, out var folder, out var name))
        {
            Debug.LogWarning($"Resources: '{path}' (asked for as {typeof(T).Name}) is not a path inside '{RootFolder}'; nothing loaded.");
            return null;
        }
        if (typeof(T) != typeof(TextAsset))
        {
            var record = Path.Combine(folder, name + RecordExtension);
            return File.Exists(record) ? record : null;
        }
        return FindTextFile(folder, name);
    }

    private static string? FindTextFile(string folder, string name)
    {
        if (!Directory.Exists(folder)) return null;
        var matches = Directory.EnumerateFiles(folder, name + ".*")
            .Where(file => Path.GetFileNameWithoutExtension(file) == name)
            .Order(StringComparer.Ordinal)
            .ToArray();
        if (matches.Length > 1)
            Debug.LogWarning($"Resources: several files are named '{name}' in '{folder}'; using '{Path.GetFileName(matches[0])}'.");
        return matches.FirstOrDefault();
    }

    private T? Convert<T>(string file, string text) where T : class
    {
        if (typeof(T) == typeof(TextAsset)) return (T)(object)new TextAsset(Path.GetFileNameWithoutExtension(file), text);
        try
        {
            return JsonSerializer.Deserialize<T>(text, _recordOptions)
                ?? throw new JsonException("the file holds null instead of an object");
        }
        catch (JsonException exception)
        {
            Debug.LogError($"Resources: '{file}' is not a valid {typeof(T).Name} record ({exception.Message}); nothing loaded.");
            return null;
        }
    }

    private static T? ReadFailed<T>(string file, Exception exception) where T : class
    {
        Debug.LogError($"Resources: '{file}' could not be read as {typeof(T).Name} ({exception.Message}); nothing loaded.");
        return null;
    }
}
