namespace Orvane.Tests;

/// <summary>
/// Tests of the localisation service: the last one made is <c>LocalizationService.Instance</c> for the whole process, so
/// these classes take turns instead of replacing each other's service.
/// </summary>
[CollectionDefinition(Name)]
public sealed class LocalizationCollection
{
    public const string Name = "Localization instance";
}

/// <summary>
/// Tests that change process-wide settings for a moment (the culture new threads start with, a converter on the shared
/// table converters): they run alone, after the parallel tests, so that no other test reads or formats under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessSettingsCollection
{
    public const string Name = "Process-wide settings";
}
