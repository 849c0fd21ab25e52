namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A record collection that can make room ahead for the records it is about to take.</summary>
internal interface ISizedCollection
{
    /// <summary>Number of records held.</summary>
    int Count { get; }

    /// <summary>Makes room for at least <paramref name="count"/> records in all.</summary>
    void Reserve(int count);
}
