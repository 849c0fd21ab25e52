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
/// Tests that change the culture new threads start with, which is process-wide: they run alone, after the parallel tests,
/// so that no other test parses or formats under the culture set for a moment.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ThreadCultureCollection
{
    public const string Name = "Default thread culture";
}
