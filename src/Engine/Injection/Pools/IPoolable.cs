namespace Engine.Injection.Pools;

/// <summary>An item told when a pool spawns it and when it is given back.</summary>
public interface IPoolable
{
    /// <summary>Called when the item is taken from the pool.</summary>
    void OnSpawned();

    /// <summary>Called when the item is given back to the pool.</summary>
    void OnDespawned();
}

/// <summary>An item told when a pool spawns it, with the spawn argument, and when it is given back.</summary>
public interface IPoolable<in TParam1>
{
    /// <summary>Called when the item is taken from the pool, with the spawn argument.</summary>
    void OnSpawned(TParam1 param1);

    /// <summary>Called when the item is given back to the pool.</summary>
    void OnDespawned();
}

/// <summary>An item told when a pool spawns it, with the spawn arguments, and when it is given back.</summary>
public interface IPoolable<in TParam1, in TParam2>
{
    /// <summary>Called when the item is taken from the pool, with the spawn arguments.</summary>
    void OnSpawned(TParam1 param1, TParam2 param2);

    /// <summary>Called when the item is given back to the pool.</summary>
    void OnDespawned();
}

/// <summary>An item told when a pool spawns it, with the spawn arguments, and when it is given back.</summary>
public interface IPoolable<in TParam1, in TParam2, in TParam3>
{
    /// <summary>Called when the item is taken from the pool, with the spawn arguments.</summary>
    void OnSpawned(TParam1 param1, TParam2 param2, TParam3 param3);

    /// <summary>Called when the item is given back to the pool.</summary>
    void OnDespawned();
}

/// <summary>An item told when a pool spawns it, with the spawn arguments, and when it is given back.</summary>
public interface IPoolable<in TParam1, in TParam2, in TParam3, in TParam4>
{
    /// <summary>Called when the item is taken from the pool, with the spawn arguments.</summary>
    void OnSpawned(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4);

    /// <summary>Called when the item is given back to the pool.</summary>
    void OnDespawned();
}
