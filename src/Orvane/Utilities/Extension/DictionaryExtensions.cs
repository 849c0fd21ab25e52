namespace Orvane.Utilities.Extension;

/// <summary>Get-or-add on mutable maps.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value under <paramref name="key"/>; when absent, <paramref name="valueFunc"/>'s result is added first.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFunc)
    {
        if (dictionary.TryGetValue(key, out var stored))
            return stored;
        var value = valueFunc();
        dictionary.Add(key, value);
        return value;
    }

    /// <summary>The value under <paramref name="key"/>; when absent, <paramref name="valueFunc"/>'s awaited result is added first.</summary>
    /// <remarks>When an overlapping call added the key meanwhile, the value stored first is kept and returned.</remarks>
    public static async Task<TValue> GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key,
        Func<Task<TValue>> valueFunc)
    {
        if (!dictionary.ContainsKey(key))
            dictionary.TryAdd(key, await valueFunc());
        return dictionary[key];
    }
}
