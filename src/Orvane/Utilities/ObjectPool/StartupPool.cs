using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>Creates a list of pools, once, when its object wakes, before its first update, or when asked (<see cref="startupPoolMode"/>).</summary>
public sealed class StartupPool : Behaviour
{
    /// <summary>When the pools are created.</summary>
    public StartupPoolMode startupPoolMode = StartupPoolMode.Awake;

    /// <summary>The pools to create, in order.</summary>
    public StartupPoolModel[]? startupPools;

    private bool startupPoolsCreated;

    /// <summary>Creates every listed pool through <see cref="ObjectPoolExtensions"/>; later calls do nothing.</summary>
    public void CreateStartupPools()
    {
        if (startupPoolsCreated) return;
        startupPoolsCreated = true;
        if (startupPools is null) return;
        foreach (var entry in startupPools) entry.template.CreatePool(entry.size);
    }

    protected override void Awake()
    {
        if (startupPoolMode == StartupPoolMode.Awake) CreateStartupPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start) CreateStartupPools();
    }
}
