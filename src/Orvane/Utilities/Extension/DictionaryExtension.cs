using System.Globalization;
using System.Text;

namespace Orvane.Utilities.Extension;

/// <summary>Copying, merging and text conversion of read-only maps.</summary>
public static class DictionaryExtension
{
    /// <summary>A new map with the pairs of <paramref name="source"/> in its order; empty for a null source.</summary>
    public static Dictionary<TKey, TValue> Copy<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source)
        where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>();
        if (source is null)
            return copy;
        foreach (var pair in source)
            copy.Add(pair.Key, pair.Value);
        return copy;
    }

    /// <summary>A copy of <paramref name="source"/> plus the pairs of each map whose key is not yet present; the first value seen wins.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source,
        params IEnumerable<IReadOnlyDictionary<TKey, TValue>?>? dictionaries)
        where TKey : notnull
    {
        var merged = source.Copy();
        if (dictionaries is null)
            return merged;
        foreach (var dictionary in dictionaries)
        {
            if (dictionary is null)
                continue;
            foreach (var pair in dictionary)
                merged.TryAdd(pair.Key, pair.Value);
        }
        return merged;
    }

    /// <summary>A new map from each key's text to its value unchanged; empty for a null source.</summary>
    public static Dictionary<string, object?> ToGeneric<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        ByKeyText(source, static value => (object?)value);

    /// <summary>A new map from each key's text to its value's text (null for a null value); empty for a null source.</summary>
    public static Dictionary<string, string?> ToStringVals<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        ByKeyText(source, static value => TextOf(value));

    /// <summary>"{key=value,key=value}" in map order; a null key or value contributes no characters.</summary>
    public static string ToDebugString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        var text = new StringBuilder("{");
        var separator = "";
        foreach (var pair in dictionary)
        {
            text.Append(separator).Append(TextOf(pair.Key)).Append('=').Append(TextOf(pair.Value));
            separator = ",";
        }
        return text.Append('}').ToString();
    }

    /// <summary>The text of the value stored under <paramref name="key"/>; null when the key is absent or the value is null.</summary>
    public static string? TryGetString<TValue>(this IReadOnlyDictionary<string, TValue> source, string key) =>
        source.TryGetValue(key, out var value) ? TextOf(value) : null;

    private static Dictionary<string, TResult> ByKeyText<TKey, TValue, TResult>(IReadOnlyDictionary<TKey, TValue>? source,
        Func<TValue, TResult> convert)
    {
        var result = new Dictionary<string, TResult>();
        if (source is null)
            return result;
        foreach (var pair in source)
            result.Add(TextOf(pair.Key)!, convert(pair.Value));
        return result;
    }

    private static string? TextOf(object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
