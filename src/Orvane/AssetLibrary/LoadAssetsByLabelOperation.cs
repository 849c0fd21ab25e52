using Engine.Assets;
using Engine.Tasks;

namespace Orvane.AssetLibrary;

/// <summary>
/// Loads every asset of a label and records each in the asset library's tables under the GUID keys that locate to it alone,
/// so a later load through an asset reference finds it. Its result is the per-asset handles, in the label's location order;
/// they are the caller's, except those the tables took over. A failed asset does not fail the operation.
/// </summary>
public sealed class LoadAssetsByLabelOperation : AssetOperation<List<AssetHandle<object>>>
{
    private readonly AssetSystem _assets;
    private readonly string _label;
    private readonly Dictionary<object, AssetHandle> _loadedDictionary;
    private readonly Dictionary<object, AssetHandle> _loadingDictionary;

    /// <summary>An operation over the given tables (fresh empty ones when absent) that loads <paramref name="label"/> from <paramref name="assets"/>.</summary>
    public LoadAssetsByLabelOperation(
        AssetSystem assets, Dictionary<object, AssetHandle>? loadedDictionary, Dictionary<object, AssetHandle>? loadingDictionary, string label)
    {
        ArgumentNullException.ThrowIfNull(assets);
        _assets = assets;
        _label = label ?? "";
        _loadedDictionary = loadedDictionary ?? [];
        _loadingDictionary = loadingDictionary ?? [];
    }

    /// <inheritdoc />
    public override string DebugName => $"assets of label {_label}";

    /// <summary>True with the internal identifier when <paramref name="locator"/> maps <paramref name="key"/> to exactly one asset.</summary>
    public static bool TryGetKeyLocationID(AssetCatalog locator, object key, out string internalID)
    {
        internalID = "";
        if (!locator.Locate(key, typeof(object), out var locations) || locations.Count != 1) return false;
        internalID = locations[0].InternalId;
        return true;
    }

    /// <summary>Loads the label's assets and records them; completes the operation at its end, successfully unless a step failed.</summary>
    public async Task DoTask()
    {
        var operationHandles = new List<AssetHandle<object>>();
        try
        {
            var locationsHandle = _assets.LoadResourceLocationsAsync(_label, typeof(object));
            var locations = await locationsHandle;
            locationsHandle.Release();

            var requested = new Dictionary<string, AssetHandle<object>>();
            var completed = new Dictionary<string, AssetHandle<object>>();
            foreach (var location in locations)
            {
                var handle = _assets.LoadAssetAsync<object>(location);
                operationHandles.Add(handle);
                var internalId = location.InternalId;
                requested.TryAdd(internalId, handle);
                handle.Completed += done => completed.TryAdd(internalId, done);
            }

            foreach (var (key, internalId) in GuidKeys())
                if (requested.TryGetValue(internalId, out var handle) && !_loadingDictionary.ContainsKey(key))
                    _loadingDictionary.Add(key, handle);

            foreach (var handle in operationHandles) await Ended(handle);

            // Only what this operation put in the loading table moves on: a key released meanwhile stays released, and a
            // load of the key that was already in flight records itself.
            foreach (var (key, internalId) in GuidKeys())
            {
                if (!completed.TryGetValue(internalId, out var done) || !requested.TryGetValue(internalId, out var started)) continue;
                if (!_loadingDictionary.TryGetValue(key, out var loading) || loading != (AssetHandle)started) continue;
                _loadingDictionary.Remove(key);
                _loadedDictionary.TryAdd(key, done);
            }
            Complete(operationHandles, true, string.Empty);
        }
        catch (Exception e)
        {
            Complete(operationHandles, false, e.Message);
        }
    }

    protected override void Execute() => DoTask().Forget();

    /// <summary>Every GUID key of every catalog that locates to exactly one asset, with that asset's internal identifier.</summary>
    private IEnumerable<(string Key, string InternalId)> GuidKeys()
    {
        foreach (var locator in _assets.Catalogs)
            foreach (var key in locator.Keys)
                if (Guid.TryParse(key, out _) && TryGetKeyLocationID(locator, key, out var internalId))
                    yield return (key, internalId);
    }

    /// <summary>Waits for a load to end, however it ends: its failure stays on its handle.</summary>
    private static async Task Ended(AssetHandle<object> handle)
    {
        try
        {
            await handle;
        }
        catch (Exception)
        {
            // A failed or released load is recorded as it is; the wait goes on with the next.
        }
    }
}
