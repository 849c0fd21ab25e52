using Engine.Assets;

namespace Orvane.Tests.AssetLibrary;

/// <summary>A disposable asset that records its disposal, as the store disposes an asset when its last handle goes.</summary>
internal sealed class Token(string name) : IDisposable
{
    public string Name { get; } = name;

    public bool Disposed { get; private set; }

    public void Dispose() => Disposed = true;

    public override string ToString() => Name;
}

/// <summary>Registers token assets in the running engine's catalog and counts how often each is made.</summary>
internal sealed class TokenCatalog
{
    private readonly Dictionary<string, List<Token>> made = [];

    /// <summary>Registers <paramref name="name"/> with <paramref name="labels"/> in the content catalog.</summary>
    public AssetLocation Add(string name, params string[] labels) => Add(AssetStore.Catalog, name, labels);

    /// <summary>Registers <paramref name="name"/> with <paramref name="labels"/> in <paramref name="catalog"/>.</summary>
    public AssetLocation Add(AssetCatalog catalog, string name, params string[] labels)
    {
        made.TryAdd(name, []);
        return catalog.Register(name, () =>
        {
            var token = new Token(name);
            made[name].Add(token);
            return token;
        }, labels);
    }

    /// <summary>Every token made under <paramref name="name"/>, in order.</summary>
    public IReadOnlyList<Token> Made(string name) => made[name];
}
