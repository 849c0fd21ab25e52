namespace Engine.Injection;

/// <summary>What a binding is being asked for: handed to method sources and creation hooks.</summary>
public readonly struct InjectContext
{
    internal InjectContext(DiContainer container, Type memberType, Type? objectType)
    {
        Container = container;
        MemberType = memberType;
        ObjectType = objectType;
    }

    /// <summary>The container that owns the binding being used.</summary>
    public DiContainer Container { get; }

    /// <summary>The contract that was asked for.</summary>
    public Type MemberType { get; }

    /// <summary>The class receiving the injection; null when the container is asked directly.</summary>
    public Type? ObjectType { get; }
}
