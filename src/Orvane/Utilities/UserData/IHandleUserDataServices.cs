namespace Orvane.Utilities.UserData;

/// <summary>Loads local data records by class, caches one object per class and writes them back.</summary>
public interface IHandleUserDataServices
{
    /// <summary>
    /// Caches <paramref name="data"/> as the record of <typeparamref name="T"/> when none is cached; with
    /// <paramref name="force"/> it is also written now and becomes the cached record.
    /// </summary>
    Task Save<T>(T data, bool force = false)
        where T : class, ILocalData;

    /// <summary>The cached record of <typeparamref name="T"/>, loaded (or made new) on first use.</summary>
    Task<T> Load<T>()
        where T : class, ILocalData, new();

    /// <summary>The records of the given classes, in the same order; null for a class that is not a record class.</summary>
    Task<IReadOnlyList<ILocalData?>> Load(IReadOnlyList<Type> types);

    /// <summary>Writes every cached record, with one write to disk.</summary>
    Task SaveAll();

    /// <summary>Makes <paramref name="record"/> the cached record of <paramref name="type"/>, so that saving writes it.</summary>
    void ReplaceCachedRecord(Type type, ILocalData record);
}
