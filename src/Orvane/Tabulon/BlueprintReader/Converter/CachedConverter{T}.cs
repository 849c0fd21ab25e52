namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>The shared cache's converter for <typeparamref name="T"/>, looked up again only after a registration or removal.</summary>
internal static class CachedConverter<T>
{
    private static Entry? entry;

    /// <summary>The converter the shared cache gives for <typeparamref name="T"/> now.</summary>
    public static ITypeConverter Current => Latest().Converter;

    /// <summary>The same converter when it reads characters straight into a <typeparamref name="T"/>, else null.</summary>
    public static ITypeConverter<T>? Typed => Latest().Typed;

    private static Entry Latest()
    {
        var current = Volatile.Read(ref entry);
        return current is not null && current.Version == CsvHelper.TypeConverterCache.Version ? current : LookUp();
    }

    private static Entry LookUp()
    {
        var version = CsvHelper.TypeConverterCache.Version;
        var converter = CsvHelper.TypeConverterCache.GetConverter(typeof(T));
        var current = new Entry(version, converter, converter as ITypeConverter<T>);
        Volatile.Write(ref entry, current);
        return current;
    }

    private sealed record Entry(int Version, ITypeConverter Converter, ITypeConverter<T>? Typed);
}
