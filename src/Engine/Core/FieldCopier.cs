/*
 * Copies component state by reflection: Copy walks a cached list of fields for the source's type
 * and passes each value through CloneValue. Plain values and strings are taken as they are,
 * containers and serializable classes are cloned deeply, and other objects stay shared by
 * reference. The map links originals to copies; a scene object with an entry is replaced by its
 * copy, and one without keeps pointing at the original. Entries for scene objects must therefore
 * be in the map before Copy runs.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>Copies the fields a component type declares (below the engine's base classes) from one instance to another.</summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static void Copy(object source, object target, Dictionary<object, object> map)
    {
        foreach (var field in Plan(source.GetType()))
        {
            var value = field.GetValue(source);
            // A readonly field whose value cannot be cloned keeps what the target's constructor
            // made. For example, a readonly HashSet<int> stays the target's own, while the same
            // set in a writable field would be shared with the source.
            if (field.IsInitOnly && !IsCopyable(value)) continue;
            field.SetValue(target, CloneValue(value, map));
        }
    }

    private static FieldInfo[] Plan(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Private fields of a base class are not returned for a derived type, so each level is
        // read separately, with DeclaredOnly preventing duplicates. Delegate fields are left out,
        // so event subscribers do not carry over to the copy.
        for (var current = t; current is not null && !IsEngineBase(current); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!IsNotSerialized(field) && !typeof(Delegate).IsAssignableFrom(field.FieldType)) fields.Add(field);
        return fields.ToArray();
    });

    private static bool IsEngineBase(Type type) =>
        type == typeof(Behaviour) || type == typeof(Transform) || type == typeof(Component) || type == typeof(EngineObject) || type == typeof(object);

    private static bool IsCopyable(object? value) =>
        value is null or ValueType or string or EngineObject or Array or IList or IDictionary || IsSerializableClass(value.GetType());

    private static bool IsSerializableClass(Type type) => type.IsDefined(typeof(SerializableAttribute), false) && !type.IsArray && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private static object? CloneValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            // A struct is copied whole, but references inside it still point at the source's
            // objects.
            case null or ValueType or string:
                return value;
            case EngineObject engineObject:
                return map.TryGetValue(engineObject, out var copy) ? copy : engineObject;
        }
        // Two references to one list stay one list in the copy. Each branch below records its
        // clone before filling it, which also ends the recursion on cycles.
        if (map.TryGetValue(value, out var seen)) return seen;
        switch (value)
        {
            case Array array:
            {
                var clone = (Array)array.Clone();
                map[value] = clone;
                for (var i = 0; i < clone.Length; i++) clone.SetValue(CloneValue(array.GetValue(i), map), i);
                return clone;
            }
            case IList list when IsGenericCollection(value.GetType()):
            {
                var clone = (IList)Activator.CreateInstance(value.GetType())!;
                map[value] = clone;
                foreach (var item in list) clone.Add(CloneValue(item, map));
                return clone;
            }
            case IDictionary dictionary when IsGenericCollection(value.GetType()):
            {
                var clone = (IDictionary)Activator.CreateInstance(value.GetType())!;
                map[value] = clone;
                foreach (DictionaryEntry entry in dictionary) clone[CloneValue(entry.Key, map)!] = CloneValue(entry.Value, map);
                return clone;
            }
        }
        // Reached by classes and by collections other than List and Dictionary; those without the
        // attribute, or from System namespaces, are shared.
        if (!IsSerializableClass(value.GetType())) return value;
        var deep = MemberwiseCloneMethod.Invoke(value, null)!;
        map[value] = deep;
        // The memberwise clone ran no constructor and already holds shallow values, so
        // NonSerialized fields keep the source's value here, whereas on a component they keep the
        // target's.
        foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (!IsNotSerialized(field)) field.SetValue(deep, CloneValue(field.GetValue(value), map));
        return deep;
    }

    private static bool IsNotSerialized(FieldInfo field) => field.IsDefined(typeof(NonSerializedAttribute), false);

    /// <summary>
    /// Only these exact generic types match; a class derived from List&lt;int&gt; is not itself
    /// generic and falls through to the serializable check.
    /// </summary>
    private static bool IsGenericCollection(Type type) =>
        type.IsGenericType && (type.GetGenericTypeDefinition() == typeof(List<>) || type.GetGenericTypeDefinition() == typeof(Dictionary<,>));
}
