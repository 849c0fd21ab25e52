namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Two-item tuple cells, the items split at <paramref name="delimiter"/>.</summary>
public sealed class PairGenericConverter(TypeConverterCache cache, char delimiter) : TupleGenericConverter(cache, delimiter);
