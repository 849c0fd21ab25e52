/*
 * Recognises collection contracts and builds the collection from resolved items. TryGet reads a
 * type's shape once and caches it; Create then makes a new array or List on each call, so callers
 * never share one.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Engine.Injection.Resolution;

/// <summary>A collection type that receives every binding of its element type: lists, read-only lists, sequences, arrays.</summary>
internal sealed class ListShape
{
    /// <summary>
    /// Null is stored for types that are not collections, so they too are examined only once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ListShape?> Cache = new();

    private static readonly Type[] ListInterfaces =
    [
        typeof(IEnumerable<>), typeof(IReadOnlyCollection<>), typeof(IReadOnlyList<>), typeof(ICollection<>), typeof(IList<>),
    ];

    private readonly Type _listType;
    private readonly bool _isArray;

    private ListShape(Type element, bool isArray)
    {
        Element = element;
        _isArray = isArray;
        _listType = typeof(List<>).MakeGenericType(element);
    }

    public Type Element { get; }

    public static bool TryGet(Type contract, out ListShape shape)
    {
        // The shape is null when this returns false, despite its non-nullable type.
        shape = Cache.GetOrAdd(contract, static type => Read(type))!;
        return shape is not null;
    }

    public object Create(List<object> items)
    {
        if (_isArray)
        {
            var array = Array.CreateInstance(Element, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        // The interface contracts all get a List too: IReadOnlyList<string> receives a
        // List<string>, which implements it.
        var list = (IList)Activator.CreateInstance(_listType, items.Count)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    private static ListShape? Read(Type type)
    {
        // int[] has element int and int[][] has element int[], but int[,] has rank 2 and is no
        // list.
        if (type.IsArray && type.GetArrayRank() == 1) return new ListShape(type.GetElementType()!, isArray: true);
        if (!type.IsGenericType) return null;
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || ListInterfaces.Contains(definition)
            ? new ListShape(type.GetGenericArguments()[0], isArray: false)
            : null;
    }
}
