namespace Engine.Injection.Resolution;

/// <summary>Readable type names for messages: the short name with generic arguments spelled out ("List&lt;IStep&gt;").</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        if (type.IsArray) return Of(type.GetElementType()!) + "[]";
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        var tick = name.IndexOf('`');
        return $"{(tick >= 0 ? name[..tick] : name)}<{string.Join(", ", type.GetGenericArguments().Select(Of))}>";
    }
}
