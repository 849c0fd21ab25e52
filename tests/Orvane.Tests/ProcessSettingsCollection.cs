namespace Orvane.Tests;

/// <summary>
/// Tests that change process-wide settings for a moment (the culture new threads start with, a converter on the shared
/// table converters): they run alone, after the parallel tests, so that no other test reads or formats under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessSettingsCollection
{
    public const string Name = "Process-wide settings";
}
