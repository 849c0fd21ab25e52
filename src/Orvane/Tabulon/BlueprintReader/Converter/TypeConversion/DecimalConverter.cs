using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Decimal cells in invariant form.</summary>
public sealed class DecimalConverter() : NumberConverter<decimal>(NumberStyles.Float);
