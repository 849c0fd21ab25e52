using Engine.Injection.Binders;

namespace Engine.Injection.Pools;

/// <summary>Binding statement of a memory pool: its size, then the usual conditions and hooks.</summary>
public sealed class MemoryPoolBinder : ConditionBinder
{
    private readonly PoolSettings _settings;

    internal MemoryPoolBinder(Binding binding, PoolSettings settings)
        : base(binding) => _settings = settings;

    /// <summary>Makes this many items when the pool is created (default 0).</summary>
    public ConditionBinder WithInitialSize(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        _settings.InitialSize = size;
        return this;
    }
}

/// <summary>Settings of a pool binding, read when the pool is created.</summary>
internal sealed class PoolSettings
{
    public int InitialSize { get; set; }
}
