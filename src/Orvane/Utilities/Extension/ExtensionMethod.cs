using Engine.Core;

namespace Orvane.Utilities.Extension;

/// <summary>Scene paths of objects, for messages, and JSON text of any value.</summary>
public static partial class ExtensionMethod
{
    /// <summary>The names from the top-most ancestor down to this transform, joined by "/".</summary>
    public static string GetPath(this Transform transform)
    {
        var names = new Stack<string>();
        for (var current = transform; current is not null; current = current.parent) names.Push(current.name);
        return string.Join('/', names);
    }

    /// <summary>The scene path of the object's transform.</summary>
    public static string Path(this GameObject gameObject) => gameObject.transform.GetPath();

    /// <summary>The scene path of the component's transform.</summary>
    public static string Path(this Component component) => component.transform.GetPath();

    /// <summary>JSON text of the value's runtime type, value types included, as <see cref="StringExtension.ToJson"/> writes it.</summary>
    public static string ToJson<T>(this T obj) => StringExtension.ToJson(obj);
}
