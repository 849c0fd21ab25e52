/*
 * Wraps one field or property behind a single Set, so that Injector can fill both kinds alike.
 */
using System.Reflection;

namespace Engine.Injection.Resolution;

/// <summary>A field or property marked for injection, with its setter.</summary>
internal sealed class InjectMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public InjectMember(FieldInfo field, bool optional)
    {
        _field = field;
        Type = field.FieldType;
        Optional = optional;
    }

    public InjectMember(PropertyInfo property, bool optional)
    {
        // A private setter is enough. Without one the constructor throws, so the error comes
        // before Set is ever called.
        if (property.GetSetMethod(nonPublic: true) is null)
            throw new InjectionException($"{TypeNames.Of(property.DeclaringType!)}.{property.Name} is marked for injection but has no setter");
        _property = property;
        Type = property.PropertyType;
        Optional = optional;
    }

    public Type Type { get; }

    public bool Optional { get; }

    public void Set(object target, object? value)
    {
        // Each constructor assigns just one of the two, so a null _field means _property is set.
        if (_field is not null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
    }
}
