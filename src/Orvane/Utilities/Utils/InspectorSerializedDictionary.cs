namespace Orvane.Utilities.Utils;

/// <summary>A map the editor stores and edits as two parallel lists of keys and values; concrete subclasses fix the types.</summary>
/// <remarks>
/// Written and read as <c>{"keyData": [...], "valueData": [...]}</c> by <see cref="InspectorSerializedDictionaryConverter"/>;
/// a concrete subclass opts in with <c>[JsonConverter(typeof(InspectorSerializedDictionaryConverter))]</c> or through the options.
/// </remarks>
public abstract class InspectorSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal readonly List<TKey> keyData = [];
    internal readonly List<TValue> valueData = [];

    /// <summary>Called just before the map is written: mirrors every pair into the key and value lists.</summary>
    public void BeforeWrite()
    {
        keyData.Clear();
        valueData.Clear();
        foreach (var pair in this)
        {
            keyData.Add(pair.Key);
            valueData.Add(pair.Value);
        }
    }

    /// <summary>Called just after the lists were read: rebuilds the map position by position; a later duplicate key wins, surplus entries are ignored.</summary>
    public void AfterRead()
    {
        Clear();
        var pairs = Math.Min(keyData.Count, valueData.Count);
        for (var i = 0; i < pairs; i++)
            this[keyData[i]] = valueData[i];
    }
}
