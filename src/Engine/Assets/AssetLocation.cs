namespace Engine.Assets;

/// <summary>One entry of a catalog: its address, GUID, internal identifier, declared type and labels, and how to make it.</summary>
public sealed class AssetLocation
{
    private readonly Func<object?>? _provider;

    internal AssetLocation(AssetCatalog catalog, string primaryKey, Type assetType, Func<object?>? provider, bool madeOnWorker, string[] labels)
    {
        Catalog = catalog;
        PrimaryKey = primaryKey;
        AssetType = assetType;
        Guid = AssetGuid.Of(primaryKey);
        _provider = provider;
        IsMadeOnWorker = madeOnWorker;
        Labels = labels;
    }

    /// <summary>The catalog the entry belongs to.</summary>
    public AssetCatalog Catalog { get; }

    /// <summary>The entry's address, the key it is registered under.</summary>
    public string PrimaryKey { get; }

    /// <summary>What the entry is inside its catalog; the address, as there is no file behind it.</summary>
    public string InternalId => PrimaryKey;

    /// <summary>The entry's GUID text: 32 hexadecimal digits, the same for the same address in every run.</summary>
    public string Guid { get; }

    /// <summary>The type the entry loads as (<see cref="LoadedScene"/> for scenes).</summary>
    public Type AssetType { get; }

    /// <summary>The labels the entry carries, in registration order.</summary>
    public IReadOnlyList<string> Labels { get; }

    /// <summary>True when the provider runs on a worker thread.</summary>
    internal bool IsMadeOnWorker { get; }

    /// <summary>True for a scene entry, loaded with LoadSceneAsync.</summary>
    public bool IsScene => _provider is null;

    public override string ToString() => $"{PrimaryKey} ({AssetType.Name})";

    /// <summary>Runs the provider; scene entries have none.</summary>
    internal object? Provide() => _provider!();

    /// <summary>Whether a query for <paramref name="type"/> finds this entry: any entry for null, scenes only for LoadedScene.</summary>
    internal bool Matches(Type? type) =>
        type is null || (IsScene ? type == typeof(LoadedScene) : type.IsAssignableFrom(AssetType));
}
