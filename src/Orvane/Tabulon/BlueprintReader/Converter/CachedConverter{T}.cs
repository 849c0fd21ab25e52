namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>The shared cache's converter for <typeparamref name="T"/>, looked up again only after a registration or removal.</summary>
internal static class CachedConverter<T>
{
    private static Entry? entry;

    /// <summary>The converter the shared cache gives for <typeparamref name="T"/> now.</summary>
    public static ITypeConverter Current
    {
        get
        {
            var version = CsvHelper.TypeConverterCache.Version;
            var current = Volatile.Read(ref entry);
            if (current is not null && current.Version == version) return current.Converter;
            current = new Entry(version, CsvHelper.TypeConverterCache.GetConverter(typeof(T)));
            Volatile.Write(ref entry, current);
            return current.Converter;
        }
    }

    private sealed record Entry(int Version, ITypeConverter Converter);
}
