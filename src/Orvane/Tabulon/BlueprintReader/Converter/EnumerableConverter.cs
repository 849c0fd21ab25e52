namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Refuses non-generic sequences, which no single cell can describe.</summary>
public sealed class EnumerableConverter : ITypeConverter
{
    /// <summary>The one shared instance; the converter is stateless.</summary>
    public static readonly EnumerableConverter Instance = new();

    private const string Refusal =
        "Converting IEnumerable types is not supported for a single field. If you want to do this, create your own ITypeConverter and register it in the TypeConverterFactory by calling AddConverter.";

    public object? ConvertFromString(string? text, Type type) => throw new NotSupportedException(Refusal);

    public string ConvertToString(object? value, Type type) => throw new NotSupportedException(Refusal);
}
