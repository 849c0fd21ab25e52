namespace Engine.Injection.Pools;

/// <summary>A pool of reusable objects, as its items see it: they give themselves back through <see cref="Despawn"/>.</summary>
public interface IMemoryPool
{
    /// <summary>Items made by the pool, spawned or waiting.</summary>
    int NumTotal { get; }

    /// <summary>Items spawned and not yet given back.</summary>
    int NumActive { get; }

    /// <summary>Items waiting to be spawned again.</summary>
    int NumInactive { get; }

    /// <summary>The class of the pooled items.</summary>
    Type ItemType { get; }

    /// <summary>Gives a spawned item back; fails when this pool did not spawn it or it was already given back.</summary>
    void Despawn(object item);

    /// <summary>Drops the waiting items.</summary>
    void Clear();
}
