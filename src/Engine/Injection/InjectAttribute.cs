namespace Engine.Injection;

/// <summary>Marks the constructor to use, or a field, property or method to fill after construction.</summary>
[AttributeUsage(AttributeTargets.Constructor | AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>When true, a field or property whose dependency is not bound is left as it is instead of failing.</summary>
    public bool Optional { get; set; }
}
