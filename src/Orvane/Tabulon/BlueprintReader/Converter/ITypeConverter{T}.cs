namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>A converter that also reads a cell's characters straight into a <typeparamref name="T"/>, so the reader makes neither a string nor a box.</summary>
public interface ITypeConverter<T> : ITypeConverter
{
    /// <summary>The <typeparamref name="T"/> that <paramref name="text"/> holds; an empty cell reads as the converter's value for none.</summary>
    T ConvertFromString(ReadOnlySpan<char> text);
}
