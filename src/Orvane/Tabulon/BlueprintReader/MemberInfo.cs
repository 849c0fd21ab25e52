using System.Reflection;
using Orvane.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>A public field or property of a record, read and written by name.</summary>
public sealed class MemberInfo
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private readonly System.Reflection.MemberInfo member;
    private readonly MemberAccess access;

    private MemberInfo(System.Reflection.MemberInfo member, Type memberType)
    {
        this.member = member;
        MemberName = member.Name;
        MemberType = memberType;
        access = MemberAccess.Of(member, memberType);
    }

    /// <summary>The member's name, matched exactly to a column name.</summary>
    public string MemberName { get; }

    /// <summary>The member's declared type.</summary>
    public Type MemberType { get; }

    /// <summary>Reads the member of <paramref name="target"/>.</summary>
    public object? GetValue(object target) => access.GetBoxed(target);

    /// <summary>Writes the member of <paramref name="target"/>; none writes the type's default.</summary>
    public void SetValue(object target, object? value) => access.SetBoxed(target, value);

    /// <summary>Whether an attribute of class <paramref name="attributeType"/> is placed on the member.</summary>
    public bool IsDefined(Type attributeType) => member.IsDefined(attributeType, inherit: true);

    /// <summary>The writer of cells converted by <paramref name="converter"/> into this member.</summary>
    internal CellWriter CellWriter(ITypeConverter converter) => access.CellWriter(converter);

    /// <summary>The writable public fields of <paramref name="type"/>, then its writable public non-indexed properties, one per name.</summary>
    internal static IReadOnlyList<MemberInfo> ListOf(Type type)
    {
        var members = new List<MemberInfo>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in type.GetFields(PublicInstance))
            if (!field.IsInitOnly && names.Add(field.Name))
                members.Add(new MemberInfo(field, field.FieldType));
        foreach (var property in type.GetProperties(PublicInstance))
            if (property.GetMethod is { IsPublic: true } && property.SetMethod is { IsPublic: true }
                && property.GetIndexParameters().Length == 0 && names.Add(property.Name))
                members.Add(new MemberInfo(property, property.PropertyType));
        return members;
    }
}
