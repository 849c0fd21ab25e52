using System.Globalization;
using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Reads a number in invariant form under the given styles, else falls back to JSON; writes JSON.</summary>
public class NumberConverter<T>(NumberStyles styles) : DefaultTypeConverter, ITypeConverter<T>
    where T : struct, INumberBase<T>
{
    public T ConvertFromString(ReadOnlySpan<char> text) =>
        TryParse(text, out var value) ? value : (T)base.ConvertFromString(new string(text), typeof(T))!;

    public override object? ConvertFromString(string? text, Type type) =>
        TryParse(text, out var value) ? value : base.ConvertFromString(text, type);

    /// <summary>The number <paramref name="text"/> holds in invariant form under the converter's styles.</summary>
    protected virtual bool TryParse(ReadOnlySpan<char> text, out T value) => T.TryParse(text, styles, CultureInfo.InvariantCulture, out value);
}
