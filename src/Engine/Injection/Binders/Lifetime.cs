namespace Engine.Injection.Binders;

/// <summary>How many instances a binding makes.</summary>
internal enum Lifetime
{
    /// <summary>A new instance per request.</summary>
    Transient,

    /// <summary>One instance per binding statement, kept once made.</summary>
    Cached,

    /// <summary>One instance per class for the container, shared by every binding of that class.</summary>
    Single,
}
