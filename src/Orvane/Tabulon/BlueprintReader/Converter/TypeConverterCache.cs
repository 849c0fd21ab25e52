using System.Collections;
using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Numerics;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>
/// The converters by type, with the simple types registered up front and composite ones built the first time
/// a type is met. An entry under an open generic type serves every closed form of it. Safe under concurrent use.
/// </summary>
public sealed class TypeConverterCache
{
    private static readonly Type[] ListDefinitions =
    [
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>),
        typeof(ICollection<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>),
    ];

    private static readonly Type[] DictionaryDefinitions =
        [typeof(Dictionary<,>), typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>)];

    private readonly ConcurrentDictionary<Type, ITypeConverter> typeConverters = new();
    private int version;

    /// <summary>Makes the cache with the built-in converters; also makes the invariant culture every thread's default.</summary>
    public TypeConverterCache()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        AddConverter<bool>(new BooleanConverter());
        AddConverter<byte>(new ByteConverter());
        AddConverter<sbyte>(new SByteConverter());
        AddConverter<short>(new Int16Converter());
        AddConverter<int>(new Int32Converter());
        AddConverter<long>(new Int64Converter());
        AddConverter<ushort>(new UInt16Converter());
        AddConverter<uint>(new UInt32Converter());
        AddConverter<ulong>(new UInt64Converter());
        AddConverter<float>(new SingleConverter());
        AddConverter<double>(new DoubleConverter());
        AddConverter<decimal>(new DecimalConverter());
        AddConverter<char>(new CharConverter());
        AddConverter<string>(new StringConverter());
        AddConverter<DateTime>(new DateConverter("o"));
        AddConverter<DateTimeOffset>(new DateTimeOffsetConverter());
        AddConverter<Guid>(new GuidConverter());
        AddConverter<Uri>(new UriConverter());
        AddConverter<byte[]>(new ByteArrayConverter());
        AddConverter(typeof(ReadOnlyCollection<>), new ReadonlyCollectionConverter(this));
    }

    /// <summary>The converter for <paramref name="type"/>: its own entry, a composite one built and kept, its open generic's entry, or JSON.</summary>
    public ITypeConverter GetConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (typeConverters.TryGetValue(type, out var converter)) return converter;
        if (CreateConverter(type) is { } made) return typeConverters.GetOrAdd(type, made);
        if (type.IsGenericType && typeConverters.TryGetValue(type.GetGenericTypeDefinition(), out var open)) return open;
        return !type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type)
            ? EnumerableConverter.Instance
            : DefaultTypeConverter.Instance;
    }

    /// <summary>Changes with every registration or removal, so callers may keep converters they looked up until it does.</summary>
    internal int Version => Volatile.Read(ref version);

    /// <summary>The converter for <typeparamref name="T"/>.</summary>
    public ITypeConverter GetConverter<T>() => GetConverter(typeof(T));

    /// <summary>Registers <paramref name="typeConverter"/> for <paramref name="type"/>, replacing any converter it had.</summary>
    public void AddConverter(Type type, ITypeConverter typeConverter)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(typeConverter);
        typeConverters[type] = typeConverter;
        Interlocked.Increment(ref version);
    }

    /// <summary>Registers <paramref name="typeConverter"/> for <typeparamref name="T"/>, replacing any converter it had.</summary>
    public void AddConverter<T>(ITypeConverter typeConverter) => AddConverter(typeof(T), typeConverter);

    /// <summary>Forgets the converter registered for <paramref name="type"/>.</summary>
    public void RemoveConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        typeConverters.TryRemove(type, out _);
        Interlocked.Increment(ref version);
    }

    /// <summary>Forgets the converter registered for <typeparamref name="T"/>.</summary>
    public void RemoveConverter<T>() => RemoveConverter(typeof(T));

    private ITypeConverter? CreateConverter(Type type)
    {
        if (type.IsEnum) return new EnumConverter();
        if (Nullable.GetUnderlyingType(type) is not null) return new NullableConverter(this);
        if (type.IsSZArray) return new ArrayGenericConverter(this, ',');
        if (type == typeof(Vector2)) return new Vector2Converter('|');
        if (type == typeof(Vector3)) return new Vector3Converter('|');
        if (!type.IsGenericType || type.ContainsGenericParameters) return null;
        var definition = type.GetGenericTypeDefinition();
        if (Array.IndexOf(DictionaryDefinitions, definition) >= 0) return new DictionaryGenericConverter(this, ',', ':');
        if (Array.IndexOf(ListDefinitions, definition) >= 0) return new ListGenericConverter(this, ',');
        if (definition == typeof(ValueTuple<,>) || definition == typeof(Tuple<,>)) return new PairGenericConverter(this, ':');
        if (definition == typeof(ValueTuple<,,>) || definition == typeof(Tuple<,,>)) return new Tuple3GenericConverter(this, ':');
        return null;
    }
}
