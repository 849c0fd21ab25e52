/*
 * Turns a handler key into a call: the key is split, its component sought on the target object,
 * then its method found by reflection. A malformed key, dead target or absent component throws,
 * while an absent method gives a call that does nothing when invoked. TimelineEventBehaviour
 * stores the result, which the next resolve reuses.
 */
using System.Reflection;
using Engine.Core;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

/// <summary>Finds the component and method an event clip's handler key names.</summary>
internal static class EventHandlerResolver
{
    /// <summary>The behaviour's call: its cached one while the key holds, else resolved anew; null when the key names no call.</summary>
    public static EventInvocationInfo? Resolve(TimelineEventBehaviour behaviour)
    {
        var key = behaviour.HandlerKey;
        if (string.IsNullOrEmpty(key) || string.Equals(key, "none", StringComparison.OrdinalIgnoreCase)) return null;
        if (behaviour.invocationInfo is { } cached && cached.Key == key) return cached;

        // Type names may hold dots, so the last one splits: "Game.Door.Open" gives "Game.Door" and
        // "Open"; "Open", ".Open" and "Door." throw.
        var dot = key.LastIndexOf('.');
        var typeName = dot > 0 ? key[..dot] : "";
        var methodName = dot >= 0 ? key[(dot + 1)..] : "";
        if (typeName.Length == 0 || methodName.Length == 0)
            throw new FormatException("Unable to parse callback method: " + key);
        var targetObject = behaviour.TargetObject;
        if (!targetObject.IsAlive()) throw new InvalidOperationException("No target set for key " + key);
        var target = FindBehaviour(targetObject, typeName)
            ?? throw new InvalidOperationException("Unable to find target behaviour: key " + key + " typename " + typeName);
        // Searches the component's runtime type, so a key naming its base class also reaches
        // methods the derived class adds.
        return new EventInvocationInfo(target, FindMethod(target.GetType(), methodName, behaviour.IsMethodWithParam), key);
    }

    private static Behaviour? FindBehaviour(GameObject target, string typeName)
    {
        foreach (var behaviour in target.GetComponents<Behaviour>())
        {
            var type = behaviour.GetType();
            // Matches the exact class or its direct base, no further up; the first match wins.
            if (type.FullName == typeName || type.BaseType?.FullName == typeName) return behaviour;
        }
        return null;
    }

    private static MethodInfo? FindMethod(Type type, string name, bool withParam)
    {
        var parameterCount = withParam ? 1 : 0;
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            // Parameter types are not compared here; Invoke converts the argument text later.
            if (method.Name == name && method.ReturnType == typeof(void) && method.GetParameters().Length == parameterCount) return method;
        }
        return null;
    }
}
