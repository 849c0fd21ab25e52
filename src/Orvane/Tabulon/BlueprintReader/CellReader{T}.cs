using Orvane.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Reads cells into a member of type <typeparamref name="T"/> as the table reader does, through the shared cache's
/// converter as it stands when the reader is made: straight from the cell's characters when the converter allows, else
/// from its text. Made once per read by readers generated for a record layout.
/// </summary>
public readonly struct CellReader<T>
{
    private readonly ITypeConverter converter;
    private readonly ITypeConverter<T>? typed;

    public CellReader()
    {
        converter = CachedConverter<T>.Current;
        typed = converter as ITypeConverter<T>;
    }

    /// <summary>Whether cells are read from their characters, with no string made; a value so read can stand for its cell.</summary>
    public bool ReadsSpans => typed is not null;

    /// <summary>The value of cell <paramref name="column"/>; none reads as the type's default.</summary>
    public T Read(in CsvRow row, int column) =>
        typed is not null ? typed.ConvertFromString(row.SpanOf(column)) : As(converter.ConvertFromString(row[column], typeof(T)));

    /// <summary>
    /// The key a key cell's characters read as; a failure, or a key that reads as no <typeparamref name="T"/>, names the
    /// key column <paramref name="keyName"/> of <paramref name="blueprintType"/>.
    /// </summary>
    public static T ReadKey(ReadOnlySpan<char> text, Type blueprintType, string keyName)
    {
        try
        {
            if (CachedConverter<T>.Typed is { } reader) return reader.ConvertFromString(text);
        }
        catch (Exception e)
        {
            throw KeyFailure(blueprintType, keyName, e.Message, e);
        }
        return ReadKey(new string(text), blueprintType, keyName);
    }

    /// <inheritdoc cref="ReadKey(ReadOnlySpan{char}, Type, string)"/>
    public static T ReadKey(string? text, Type blueprintType, string keyName)
    {
        object? key;
        try
        {
            key = CachedConverter<T>.Current.ConvertFromString(text, typeof(T));
        }
        catch (Exception e)
        {
            throw KeyFailure(blueprintType, keyName, e.Message, e);
        }
        return key is T known ? known : throw KeyFailure(blueprintType, keyName, $"Key '{text}' reads as no {typeof(T).Name}", null);
    }

    private static T As(object? value) => value is null ? default! : (T)value;

    private static InvalidDataException KeyFailure(Type blueprintType, string keyName, string error, Exception? cause) =>
        new(BlueprintErrors.Describe(blueprintType, keyName, error), cause);
}
