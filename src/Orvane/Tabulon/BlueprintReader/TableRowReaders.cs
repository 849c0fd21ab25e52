using System.Collections.Concurrent;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>The generated row readers of table classes, registered as their assemblies load.</summary>
public static class TableRowReaders
{
    private static readonly ConcurrentDictionary<Type, Delegate> Makers = new();

    /// <summary>Registers <paramref name="make"/> as the maker of <typeparamref name="TTable"/>'s row reader, one per read.</summary>
    public static void Register<TTable, TKey, TRecord>(Func<TableRows<TKey, TRecord>> make)
        where TTable : GenericBlueprintReaderByRow<TKey, TRecord>
        where TKey : notnull =>
        Makers[typeof(TTable)] = make;

    /// <summary>A new row reader into <paramref name="table"/> for its class, or null when none is registered.</summary>
    internal static TableRows<TKey, TRecord>? For<TKey, TRecord>(GenericBlueprintReaderByRow<TKey, TRecord> table)
        where TKey : notnull =>
        Makers.TryGetValue(table.GetType(), out var make) ? ((Func<TableRows<TKey, TRecord>>)make)().Into(table) : null;
}
