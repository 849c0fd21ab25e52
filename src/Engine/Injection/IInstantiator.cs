namespace Engine.Injection;

/// <summary>Creates objects of classes that need not be bound, injecting them from a container.</summary>
public interface IInstantiator
{
    /// <summary>Constructs <typeparamref name="T"/> and fills its marked members; the extra arguments are used first, by type.</summary>
    T Instantiate<T>(params object[] arguments);

    /// <summary>Constructs the class and fills its marked members; the extra arguments are used first, by type.</summary>
    object Instantiate(Type type, params object[] arguments);
}
