namespace Game.Tests;

/// <summary>
/// Tests that measure what their own thread allocates while the game plays: any binding or declaration in any container
/// sends the kept lookups back to their containers once, so these run alone, after the parallel tests, where no other
/// test binds under the measurement.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Thread allocation";
}
