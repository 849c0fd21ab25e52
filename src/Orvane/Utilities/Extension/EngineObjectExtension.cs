using Engine.Core;
using Engine.Mathematics;

namespace Orvane.Utilities.Extension;

/// <summary>Conveniences for colours and components.</summary>
public static class EngineObjectExtension
{
    /// <summary>The same red, green and blue with the given alpha.</summary>
    public static Color CloneAndSetAlpha(this Color color, float alpha) => color with { a = alpha };

    /// <summary>The object's first live component of type <typeparamref name="T"/>, added when there is none.</summary>
    public static T GetOrAddComponent<T>(this GameObject gameObject) where T : Component, new() =>
        gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();

    /// <summary>As <see cref="GetOrAddComponent{T}(GameObject)"/> on the transform's object.</summary>
    public static T GetOrAddComponent<T>(this Transform transform) where T : Component, new() =>
        transform.gameObject.GetOrAddComponent<T>();
}
