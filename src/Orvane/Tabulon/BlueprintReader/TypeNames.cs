namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Readable type names for table messages, with generic arguments written out.</summary>
internal static class TypeNames
{
    /// <summary>The simple name, e.g. BlueprintByRow&lt;Int32, StepRecord&gt;.</summary>
    public static string Simple(Type type)
    {
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        var tick = name.IndexOf('`');
        return (tick < 0 ? name : name[..tick]) + "<" + string.Join(", ", type.GetGenericArguments().Select(Simple)) + ">";
    }

    /// <summary>The full name, with generic arguments by their simple names.</summary>
    public static string Full(Type type) =>
        !type.IsGenericType ? type.FullName ?? type.Name
        : type.Namespace is null ? Simple(type)
        : type.Namespace + "." + Simple(type);
}
