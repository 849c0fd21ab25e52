namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// The texts of one table read's cells. A short text met again in the same column gives the string made the first time,
/// so records share the strings of repeated cells; each column keeps the last string of each of a few slots.
/// </summary>
internal sealed class CellStrings(int columns)
{
    private const int LongestShared = 32;
    private const int SlotsPerColumn = 64;

    private readonly string?[] shared = new string?[columns * SlotsPerColumn];

    /// <summary>The string of <paramref name="text"/>, a cell of <paramref name="column"/>.</summary>
    public string Of(int column, ReadOnlySpan<char> text)
    {
        if (text.IsEmpty) return "";
        if (text.Length > LongestShared) return text.ToString();
        ref var slot = ref shared[column * SlotsPerColumn + Slot(text)];
        if (slot is { } known && text.SequenceEqual(known)) return known;
        return slot = text.ToString();
    }

    private static int Slot(ReadOnlySpan<char> text) =>
        (int)((uint)(text[0] * 7919 + text[^1] * 31 + text[text.Length >> 1] * 131 + text.Length) % SlotsPerColumn);
}
