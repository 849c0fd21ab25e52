using Engine.Core;

namespace Engine.Assets;

/// <summary>
/// The content's keys and how to make each asset: templates, sprites, clips, text, records by a provider, scenes by their
/// scene key. Every entry is found by its address, its GUID and each of its labels. Main thread only.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, AssetLocation> _byAddress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetLocation> _byGuid = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<AssetLocation>> _byLabel = new(StringComparer.Ordinal);
    private readonly List<AssetLocation> _locations = [];
    private readonly List<string> _keys = [];

    /// <summary>An empty catalog; <paramref name="name"/> appears in its error messages.</summary>
    public AssetCatalog(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    /// <summary>The catalog's name, for messages.</summary>
    public string Name { get; }

    /// <summary>Every entry, in registration order.</summary>
    public IReadOnlyList<AssetLocation> Locations => _locations;

    /// <summary>Every key the catalog answers to: each entry's address and GUID, and each label, in the order they first appeared.</summary>
    public IReadOnlyList<string> Keys => _keys;

    /// <summary>
    /// Registers an asset made by <paramref name="provider"/> on the main thread when first loaded; the store owns what it
    /// returns (a new object per call) and disposes it, if disposable, when the last handle to it is released.
    /// </summary>
    public AssetLocation Register<T>(string key, Func<T> provider, params string[] labels) where T : class
    {
        ArgumentNullException.ThrowIfNull(provider);
        return Add(key, typeof(T), provider, false, labels);
    }

    /// <summary>
    /// Registers an asset made by <paramref name="provider"/> on a worker thread when first loaded, for a provider that only
    /// computes (it touches no engine object); the load completes on the first frame after the provider has returned.
    /// Otherwise as <see cref="Register{T}"/>.
    /// </summary>
    public AssetLocation RegisterMadeOnWorker<T>(string key, Func<T> provider, params string[] labels) where T : class
    {
        ArgumentNullException.ThrowIfNull(provider);
        return Add(key, typeof(T), provider, true, labels);
    }

    /// <summary>Registers an object template: <paramref name="build"/> makes it with GameObject.CreateTemplate; releasing it destroys it.</summary>
    public AssetLocation RegisterTemplate(string key, Func<GameObject> build, params string[] labels) => Register(key, build, labels);

    /// <summary>Registers a scene by the key its builder has (or will have) in the SceneManager.</summary>
    public AssetLocation RegisterScene(string key, params string[] labels) => Add(key, typeof(LoadedScene), null, false, labels);

    /// <summary>True when <paramref name="key"/> is an address, GUID or label of this catalog.</summary>
    public bool Contains(string key) => _byAddress.ContainsKey(key) || _byGuid.ContainsKey(key) || _byLabel.ContainsKey(key);

    /// <summary>
    /// The entries <paramref name="key"/> names (one for an address or GUID, all carrying it for a label) that a query for
    /// <paramref name="type"/> finds (any type when null; scenes only for LoadedScene); false when there are none.
    /// </summary>
    public bool Locate(object key, Type? type, out IList<AssetLocation> locations)
    {
        var found = new List<AssetLocation>();
        if (AssetKey.TryGetText(key, out var text))
        {
            if (_byAddress.TryGetValue(text, out var entry) || _byGuid.TryGetValue(text, out entry))
            {
                if (entry.Matches(type)) found.Add(entry);
            }
            else if (_byLabel.TryGetValue(text, out var labelled))
            {
                foreach (var location in labelled)
                    if (location.Matches(type)) found.Add(location);
            }
        }
        locations = found;
        return found.Count > 0;
    }

    public override string ToString() => $"AssetCatalog '{Name}' ({_locations.Count} entries)";

    private AssetLocation Add(string key, Type type, Func<object?>? provider, bool madeOnWorker, string[] labels)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(labels);
        if (_byAddress.ContainsKey(key))
            throw new ArgumentException($"Catalog '{Name}' already has an entry '{key}'.", nameof(key));
        if (_byLabel.ContainsKey(key))
            throw new ArgumentException($"Catalog '{Name}' already uses '{key}' as a label; an address cannot share it.", nameof(key));
        var distinct = labels.Distinct(StringComparer.Ordinal).ToArray();
        foreach (var label in distinct)
        {
            if (string.IsNullOrEmpty(label))
                throw new ArgumentException($"Entry '{key}' of catalog '{Name}' has an empty label.", nameof(labels));
            if (_byAddress.ContainsKey(label) || label == key)
                throw new ArgumentException($"Label '{label}' of '{key}' is an address in catalog '{Name}'; a label cannot share it.", nameof(labels));
        }

        var location = new AssetLocation(this, key, type, provider, madeOnWorker, distinct);
        _locations.Add(location);
        _byAddress.Add(key, location);
        _byGuid.Add(location.Guid, location);
        _keys.Add(key);
        _keys.Add(location.Guid);
        foreach (var label in distinct)
        {
            if (!_byLabel.TryGetValue(label, out var members))
            {
                _byLabel.Add(label, members = []);
                _keys.Add(label);
            }
            members.Add(location);
        }
        return location;
    }
}
