namespace Engine.Injection.Binders;

/// <summary>Stage of a binding statement that says when the instance is made.</summary>
public class EagerBinder : ConditionBinder
{
    internal EagerBinder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>Made when the container starts, after every installer has run, in binding order.</summary>
    public ConditionBinder Eager()
    {
        Binding.Eager = true;
        return this;
    }

    /// <summary>Made at the first request (the default).</summary>
    public ConditionBinder Lazy()
    {
        Binding.Eager = false;
        return this;
    }
}
