using System.Reflection;

namespace Orvane.Utilities.Utils;

/// <summary>Class discovery over the loaded code, and field-level helpers.</summary>
public static class ReflectionUtils
{
    private const BindingFlags AllInstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Lazily lists the concrete classes assignable to <typeparamref name="T"/>, in module then declaration order. Only
    /// modules that reference the module of <typeparamref name="T"/>, directly or through others, are read.
    /// </summary>
    public static IEnumerable<Type> GetAllDerivedTypes<T>(bool sameAssembly = false)
    {
        var home = typeof(T).Assembly;
        var modules = new ModuleReach(home);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || (sameAssembly ? assembly != home : !modules.Reaches(assembly))) continue;
            foreach (var type in GetTypesSafely(assembly))
                if (IsConcreteClassOf<T>(type)) yield return type;
        }
    }

    /// <summary>Lazily lists the concrete classes assignable to <typeparamref name="T"/> in its own module only.</summary>
    public static IEnumerable<Type> GetAllDriveType<T>()
    {
        foreach (var type in GetTypesSafely(typeof(T).Assembly))
            if (IsConcreteClassOf<T>(type)) yield return type;
    }

    /// <summary>All types the module declares, in declaration order; fails when the module cannot list them.</summary>
    public static Type[] GetTypesSafely(Assembly assembly) => assembly.GetTypes();

    /// <summary>Shallow-copies each field of <paramref name="from"/> into the first field of <paramref name="to"/> with its name and a fitting type.</summary>
    public static void CopyTo(object from, object to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var targets = to.GetType().GetFields(AllInstanceFields);
        foreach (var source in from.GetType().GetFields(AllInstanceFields))
        {
            var target = Array.Find(targets, t => t.Name == source.Name && t.FieldType.IsAssignableFrom(source.FieldType));
            target?.SetValue(to, source.GetValue(from));
        }
    }

    /// <summary>Lazily lists the fields of <paramref name="type"/> under <paramref name="filter"/>, then those of each base class.</summary>
    public static IEnumerable<FieldInfo> GetRecursiveFields(Type type, BindingFlags filter = AllInstanceFields)
    {
        for (var current = type; current is not null; current = current.BaseType)
            foreach (var field in current.GetFields(filter))
                yield return field;
    }

    private static bool IsConcreteClassOf<T>(Type type) =>
        type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters && typeof(T).IsAssignableFrom(type);
}
