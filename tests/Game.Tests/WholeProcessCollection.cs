namespace Game.Tests;

/// <summary>
/// Tests that measure the whole process (the managed heap after a collection): they run alone, after the parallel tests,
/// so that no other test's objects are counted.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcessCollection
{
    public const string Name = "Whole process";
}
