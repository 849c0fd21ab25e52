namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Three-item tuple cells, the items split at <paramref name="delimiter"/>.</summary>
public sealed class Tuple3GenericConverter(TypeConverterCache cache, char delimiter) : TupleGenericConverter(cache, delimiter);
