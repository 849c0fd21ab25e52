using System.Reflection;

namespace Orvane.Utilities.Utils;

/// <summary>Type queries used by discovery: annotations of an object's class and raw generic ancestry.</summary>
public static class TypeExtension
{
    /// <summary>The <typeparamref name="T"/> annotation on the object's run-time class or a base class; null when there is none.</summary>
    public static T? GetCustomAttribute<T>(this object instance)
        where T : Attribute => instance.GetType().GetCustomAttribute<T>(inherit: true);

    /// <summary>Whether <paramref name="toCheck"/> or a base class is <paramref name="baseType"/> or an instance of that generic definition.</summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type baseType)
    {
        for (var current = toCheck; current is not null && current != typeof(object); current = current.BaseType)
        {
            var candidate = current.IsGenericType ? current.GetGenericTypeDefinition() : current;
            if (candidate == baseType) return true;
        }
        return false;
    }
}
