namespace Engine.Storage;

/// <summary>
/// The key-value preference store: string, int and float values kept as one file in a folder, one JSON line per key.
/// Changes live in memory until <see cref="Save"/>, which skips the write when the file already holds every value;
/// every member may be called from any thread.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The file name used when none is given.</summary>
    public const string DefaultFileName = "preferences.json";

    private readonly Lock _gate = new();
    private readonly Lock _saveGate = new();
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, PreferenceValue> _values;
    private long _changes;
    private long _changesOnDisk;

    /// <summary>Builds, on a worker thread, how the preference file is read and written, so that the first load or save does not.</summary>
    public static Task PrepareFileAccessAsync() => PreferenceFile.PrepareAsync();

    /// <summary>Opens the store kept in <paramref name="folder"/>, reading what an earlier run saved there.</summary>
    public PreferenceStore(string folder, string fileName = DefaultFileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        _file = new PreferenceFile(Path.Combine(folder, fileName));
        _values = _file.Load(out var current);
        _changesOnDisk = current ? 0 : -1;
    }

    /// <summary>Full path of the preference file.</summary>
    public string FilePath => _file.FilePath;

    /// <summary>Sets a text value, replacing any value under the key.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    /// <summary>Sets an integer value, replacing any value under the key.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Sets a float value, replacing any value under the key.</summary>
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    /// <summary>The text under the key; <paramref name="defaultValue"/> when absent or not a text.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.Text : defaultValue;

    /// <summary>The integer under the key; <paramref name="defaultValue"/> when absent or not an integer.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    /// <summary>The float under the key; <paramref name="defaultValue"/> when absent or not a float.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    /// <summary>Whether any value is stored under the key.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    /// <summary>Removes the value under the key, if any.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            if (_values.Remove(key)) _changes++;
    }

    /// <summary>Removes every value.</summary>
    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            _changes++;
        }
    }

    /// <summary>
    /// Writes every value to disk atomically, unless the file already holds them all (nothing changed since it was read
    /// or last saved); when it returns, the values survive a crash.
    /// Throws <see cref="IOException"/> when the file cannot be written; the previous file then stays intact.
    /// </summary>
    public void Save()
    {
        lock (_saveGate)
        {
            Dictionary<string, PreferenceValue> snapshot;
            long changes;
            lock (_gate)
            {
                changes = _changes;
                if (changes == _changesOnDisk) return;
                snapshot = new Dictionary<string, PreferenceValue>(_values, StringComparer.Ordinal);
            }
            _file.Save(snapshot);
            lock (_gate) _changesOnDisk = changes;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            _changes++;
        }
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.TryGetValue(key, out value) && value.Kind == kind;
    }
}
