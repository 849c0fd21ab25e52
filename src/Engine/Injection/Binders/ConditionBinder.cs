namespace Engine.Injection.Binders;

/// <summary>Stage of a binding statement that limits where the binding may be injected.</summary>
public class ConditionBinder : HookBinder
{
    internal ConditionBinder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>Serves only injections into <typeparamref name="T"/> (or classes derived from it); wins over plain bindings there.</summary>
    public HookBinder WhenInjectedInto<T>() => WhenInjectedInto(typeof(T));

    /// <summary>Serves only injections into the given classes (or classes derived from them); wins over plain bindings there.</summary>
    public HookBinder WhenInjectedInto(params Type[] targets)
    {
        if (targets.Length == 0) throw new ArgumentException("At least one class is needed", nameof(targets));
        Binding.InjectedInto = [.. targets];
        return this;
    }
}
