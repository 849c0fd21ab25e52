/*
 * Walks by reflection over the visible component types in the engine assembly and collects every
 * member whose first letter breaks the casing rule. Offenders yields one readable line per breach,
 * so a failing run names them all at once.
 */
using System.Reflection;
using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>Every engine component speaks the scene-graph vocabulary: data (properties, fields, events) in lower camel case, methods in Pascal case.</summary>
public sealed class ComponentNamingTests
{
    /// <summary>
    /// DeclaredOnly reports a member at the type that declares it, not again at each subclass, and
    /// leaves out what comes from base types outside the scan.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    [Fact]
    public void Component_members_follow_one_casing_rule()
    {
        var components = typeof(Component).Assembly.GetTypes()
            .Where(t => t.IsVisible && typeof(Component).IsAssignableFrom(t))
            .ToList();
        var wrong = components.SelectMany(Offenders).ToList();

        // Guards against a filter that matches nothing, which would let the empty list below pass.
        Assert.Contains(typeof(Engine.Audio.AudioSource), components);
        Assert.Empty(wrong);
    }

    private static IEnumerable<string> Offenders(Type type)
    {
        // A property without a getter is judged by its setter. Indexers are exempt, and so are
        // constants in the field check below.
        foreach (var p in type.GetProperties(Declared))
            if (Visible(p.GetMethod ?? p.SetMethod) && p.GetIndexParameters().Length == 0 && !IsLower(p.Name))
                yield return $"{type.Name}.{p.Name} (property)";
        foreach (var f in type.GetFields(Declared))
            if ((f.IsPublic || f.IsFamily || f.IsFamilyOrAssembly) && !f.IsLiteral && !IsLower(f.Name))
                yield return $"{type.Name}.{f.Name} (field)";
        foreach (var e in type.GetEvents(Declared))
            if (Visible(e.AddMethod) && !IsLower(e.Name))
                yield return $"{type.Name}.{e.Name} (event)";
        // Special names are skipped because accessors such as get_name start in lower case by the
        // language's own rule.
        foreach (var m in type.GetMethods(Declared))
            if (Visible(m) && !m.IsSpecialName && IsLower(m.Name))
                yield return $"{type.Name}.{m.Name} (method)";
    }

    /// <summary>
    /// Covers public, protected and protected internal, which is what code outside the assembly can
    /// reach; a missing accessor counts as not visible.
    /// </summary>
    private static bool Visible(MethodBase? m) => m is not null && (m.IsPublic || m.IsFamily || m.IsFamilyOrAssembly);

    private static bool IsLower(string name) => char.IsLower(name[0]);
}
