using Engine.Assets;
using Engine.Hosts;
using Orvane.AssetLibrary;

namespace Orvane.Tests.AssetLibrary;

/// <summary>A disposable asset that records its disposal, as the store disposes an asset when its last handle goes.</summary>
internal sealed class Token(string name) : IDisposable
{
    public string Name { get; } = name;

    public bool Disposed { get; private set; }

    public void Dispose() => Disposed = true;

    public override string ToString() => Name;
}

/// <summary>Registers token assets in a content catalog and counts how often each is made.</summary>
internal sealed class TokenCatalog(AssetCatalog content)
{
    private readonly Dictionary<string, List<Token>> made = [];

    /// <summary>Registers <paramref name="name"/> with <paramref name="labels"/> in the content catalog.</summary>
    public AssetLocation Add(string name, params string[] labels) => Add(content, name, labels);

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

/// <summary>A headless engine, the asset store its services installer binds, an asset library over that store and token assets in its content catalog.</summary>
internal sealed class AssetStage : HeadlessStage
{
    public AssetStage()
    {
        Assets = EngineServices.Container().Resolve<AssetSystem>();
        Library = new GameAssets(Assets);
        Tokens = new TokenCatalog(Assets.Catalog);
    }

    public AssetSystem Assets { get; }

    public GameAssets Library { get; }

    public TokenCatalog Tokens { get; }

    public void Step() => Host.Step();

    /// <inheritdoc cref="HostSteps.Finish{T}"/>
    public T Finish<T>(Task<T> task) => Host.Finish(task);

    /// <inheritdoc cref="HostSteps.Finish(HeadlessHost, Task, double)"/>
    public void Finish(Task task) => Host.Finish(task);
}
