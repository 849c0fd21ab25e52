using System.Globalization;
using System.Numerics;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>Integer cells; short plain ones are read without the general number parser, to the same value.</summary>
public class IntegerConverter<T>() : NumberConverter<T>(NumberStyles.Integer)
    where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
{
    /// <inheritdoc />
    protected override bool TryParse(ReadOnlySpan<char> text, out T value) =>
        ShortInteger.TryRead(text, out value) || base.TryParse(text, out value);
}

/// <summary>8-bit unsigned integer cells.</summary>
public sealed class ByteConverter : IntegerConverter<byte>;

/// <summary>8-bit signed integer cells.</summary>
public sealed class SByteConverter : IntegerConverter<sbyte>;

/// <summary>16-bit signed integer cells.</summary>
public sealed class Int16Converter : IntegerConverter<short>;

/// <summary>32-bit signed integer cells.</summary>
public sealed class Int32Converter : IntegerConverter<int>;

/// <summary>64-bit signed integer cells.</summary>
public sealed class Int64Converter : IntegerConverter<long>;

/// <summary>16-bit unsigned integer cells.</summary>
public sealed class UInt16Converter : IntegerConverter<ushort>;

/// <summary>32-bit unsigned integer cells.</summary>
public sealed class UInt32Converter : IntegerConverter<uint>;

/// <summary>64-bit unsigned integer cells.</summary>
public sealed class UInt64Converter : IntegerConverter<ulong>;
