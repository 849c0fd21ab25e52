/*
 * Supplies the enums and the record that the converter tests use as target types.
 */
namespace Orvane.Tests.Tabulon.BlueprintReader.Converter;

public enum Room
{
    Kitchen = 1,
    Garden = 2,
}

[Flags]
public enum Tools
{
    None = 0,
    Tap = 1,
    Drag = 2,
    Hold = 4,
}

public sealed record Spot(int X, int Y);
