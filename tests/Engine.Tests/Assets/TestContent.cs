using Engine.Assets;

namespace Engine.Tests.Assets;

/// <summary>A disposable asset that records its disposal, and providers that count their calls.</summary>
internal sealed class Token(string name) : IDisposable
{
    public string Name { get; } = name;

    public bool Disposed { get; private set; }

    public void Dispose() => Disposed = true;

    public override string ToString() => Name;
}

internal sealed class CountingProvider(string name)
{
    public int Calls { get; private set; }

    public Token Make()
    {
        Calls++;
        return new Token(name);
    }

    /// <summary>Registers the provider under <paramref name="name"/> in the store's catalog.</summary>
    public CountingProvider Register(params string[] labels)
    {
        AssetStore.Catalog.Register(name, Make, labels);
        return this;
    }
}
