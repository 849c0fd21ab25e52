using Engine.Core;

namespace Engine.Injection;

/// <summary>Creates objects of classes that need not be bound, injecting them from a container.</summary>
public interface IInstantiator
{
    /// <summary>Constructs <typeparamref name="T"/> and fills its marked members; the extra arguments are used first, by type.</summary>
    T Instantiate<T>(params object[] arguments);

    /// <summary>Constructs the class and fills its marked members; the extra arguments are used first, by type.</summary>
    object Instantiate(Type type, params object[] arguments);

    /// <summary>Copies the template under the parent (a root of the active scene when null), injects the copy's tree, then lets it wake.</summary>
    GameObject InstantiateTemplate(GameObject template, Transform? parent = null);

    /// <summary>As <see cref="InstantiateTemplate(GameObject, Transform)"/>, giving the copy's first <typeparamref name="T"/> (inactive objects included).</summary>
    T InstantiateTemplate<T>(GameObject template, Transform? parent = null)
        where T : class;
}
