using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

/// <summary>8-bit unsigned integer cells.</summary>
public sealed class ByteConverter() : NumberConverter<byte>(NumberStyles.Integer);

/// <summary>8-bit signed integer cells.</summary>
public sealed class SByteConverter() : NumberConverter<sbyte>(NumberStyles.Integer);

/// <summary>16-bit signed integer cells.</summary>
public sealed class Int16Converter() : NumberConverter<short>(NumberStyles.Integer);

/// <summary>32-bit signed integer cells.</summary>
public sealed class Int32Converter() : NumberConverter<int>(NumberStyles.Integer);

/// <summary>64-bit signed integer cells.</summary>
public sealed class Int64Converter() : NumberConverter<long>(NumberStyles.Integer);

/// <summary>16-bit unsigned integer cells.</summary>
public sealed class UInt16Converter() : NumberConverter<ushort>(NumberStyles.Integer);

/// <summary>32-bit unsigned integer cells.</summary>
public sealed class UInt32Converter() : NumberConverter<uint>(NumberStyles.Integer);

/// <summary>64-bit unsigned integer cells.</summary>
public sealed class UInt64Converter() : NumberConverter<ulong>(NumberStyles.Integer);
