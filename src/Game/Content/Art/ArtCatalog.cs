using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Game.Content.Art;

/// <summary>
/// Every picture of the game's art as a typed entry, in groups named after where the art is used
/// (<c>ArtCatalog.Character.Body</c>, <c>ArtCatalog.Level1.Tool.Hammer</c>). A new picture is one field in its group's
/// file, and a new level's art one more group file: the catalog collects every entry and art set its groups declare, so
/// the asset catalog registers it and the art's tests check it.
/// </summary>
public static partial class ArtCatalog
{
    private static readonly ArtEntry[] All = [.. Collect(typeof(ArtCatalog))];
    private static readonly Dictionary<string, ArtEntry> ByKey = IndexByKey(All);

    /// <summary>All entries, group by group in a stable order.</summary>
    public static IReadOnlyList<ArtEntry> Entries => All;

    /// <summary>The entry under <paramref name="key"/>; throws <see cref="KeyNotFoundException"/> naming the key when there is none.</summary>
    public static ArtEntry Get(string key) =>
        ByKey.TryGetValue(key, out var entry) ? entry : throw new KeyNotFoundException($"No art is registered under the key \"{key}\".");

    /// <summary>Looks up the entry under <paramref name="key"/>.</summary>
    public static bool TryGet(string key, [MaybeNullWhen(false)] out ArtEntry entry) => ByKey.TryGetValue(key, out entry);

    private static IEnumerable<ArtEntry> Collect(Type group)
    {
        var declared = group.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(field => field.MetadataToken)
            .SelectMany(field => field.GetValue(null) switch
            {
                ArtEntry entry => [entry],
                ArtSet set => set,
                _ => Enumerable.Empty<ArtEntry>(),
            });
        return declared.Concat(group.GetNestedTypes(BindingFlags.Public).OrderBy(type => type.MetadataToken).SelectMany(Collect));
    }

    private static Dictionary<string, ArtEntry> IndexByKey(IEnumerable<ArtEntry> entries)
    {
        var byKey = new Dictionary<string, ArtEntry>(StringComparer.Ordinal);
        foreach (var entry in entries)
            if (!byKey.TryAdd(entry.Key, entry)) throw new InvalidOperationException($"Two pictures of the art catalog share the key \"{entry.Key}\".");
        return byKey;
    }
}
