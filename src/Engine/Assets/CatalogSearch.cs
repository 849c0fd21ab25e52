namespace Engine.Assets;

/// <summary>Finds entries across the store's catalogs, in catalog order, for one key or several merged by a mode.</summary>
internal static class CatalogSearch
{
    /// <summary>The entries of every catalog that the key names and a query for <paramref name="type"/> finds.</summary>
    public static List<AssetLocation> Locate(IReadOnlyList<AssetCatalog> catalogs, object key, Type? type)
    {
        var found = new List<AssetLocation>();
        foreach (var catalog in catalogs)
            if (catalog.Locate(key, type, out var locations)) found.AddRange(locations);
        return found;
    }

    /// <summary>The entries the keys name, merged by <paramref name="mode"/>.</summary>
    public static List<AssetLocation> Merge(IReadOnlyList<AssetCatalog> catalogs, List<object> keys, MergeMode mode, Type? type)
    {
        var merged = new List<AssetLocation>();
        for (var i = 0; i < keys.Count; i++)
        {
            var found = Locate(catalogs, keys[i], type);
            switch (mode)
            {
                case MergeMode.UseFirst when found.Count > 0:
                    return found;
                case MergeMode.Union:
                    foreach (var location in found)
                        if (!merged.Contains(location)) merged.Add(location);
                    break;
                case MergeMode.Intersection when i == 0:
                    merged.AddRange(found);
                    break;
                case MergeMode.Intersection:
                    merged.RemoveAll(location => !found.Contains(location));
                    break;
            }
        }
        return merged;
    }
}
