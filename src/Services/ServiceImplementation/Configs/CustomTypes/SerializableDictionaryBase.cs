using System.Runtime.Serialization;

namespace Services.ServiceImplementation.Configs.CustomTypes;

/// <summary>
/// A map that is stored as two parallel arrays, <c>keys</c> and <c>values</c>, which exist only around storing and
/// loading; in memory it is an ordinary dictionary. <typeparamref name="TValueStorage"/> is the stored form of a value.
/// A concrete map class carries <c>[JsonConverter(typeof(SerializableDictionaryConverter))]</c> to be stored so.
/// </summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    internal TKey[]? keys;

    internal TValueStorage[]? values;

    protected SerializableDictionaryBase()
    {
    }

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> dict)
        : base(dict.Count)
    {
        foreach (var (key, value) in dict) this[key] = value;
    }

    [Obsolete("Binary serialisation of dictionaries is obsolete on the platform.")]
    protected SerializableDictionaryBase(SerializationInfo info, StreamingContext context)
        : base(info, context)
    {
    }

    /// <summary>Empties the map, then puts in every entry of <paramref name="dict"/> in its order.</summary>
    public void CopyFrom(IDictionary<TKey, TValue> dict)
    {
        Clear();
        foreach (var (key, value) in dict) this[key] = value;
    }

    /// <summary>Writes the entries, in map order, into the two arrays.</summary>
    public virtual void OnBeforeSerialize()
    {
        keys = new TKey[Count];
        values = new TValueStorage[Count];
        var index = 0;
        foreach (var (key, value) in this)
        {
            keys[index] = key;
            SetValue(values, index, value);
            index++;
        }
    }

    /// <summary>
    /// Refills the map from the two arrays (a later duplicate key wins) and drops them; arrays of different lengths, or a
    /// missing one, leave the map and the arrays as they are.
    /// </summary>
    public virtual void OnAfterDeserialize()
    {
        if (keys is null || values is null || keys.Length != values.Length) return;
        Clear();
        for (var index = 0; index < keys.Length; index++) this[keys[index]] = GetValue(values, index);
        keys = null;
        values = null;
    }

    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int index);
}
