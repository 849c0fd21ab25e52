using System.Runtime.Serialization;

namespace Services.ServiceImplementation.Configs.CustomTypes;

/// <summary>A stored map whose values are stored as they are.</summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue>
    where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dict)
        : base(dict)
    {
    }

    [Obsolete("Binary serialisation of dictionaries is obsolete on the platform.")]
    protected SerializableDictionary(SerializationInfo info, StreamingContext context)
        : base(info, context)
    {
    }

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;
}

/// <summary>A stored map whose values are each wrapped in a storage record of type <typeparamref name="TValueStorage"/>.</summary>
public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dict)
        : base(dict)
    {
    }

    [Obsolete("Binary serialisation of dictionaries is obsolete on the platform.")]
    protected SerializableDictionary(SerializationInfo info, StreamingContext context)
        : base(info, context)
    {
    }

    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;

    protected override void SetValue(TValueStorage[] storage, int index, TValue value) =>
        storage[index] = new TValueStorage { data = value };
}

/// <summary>Holds the storage record of the wrapped-value maps.</summary>
public static class SerializableDictionary
{
    /// <summary>The stored wrapper of one value.</summary>
    public class Storage<T>
    {
        public T data = default!;
    }
}
