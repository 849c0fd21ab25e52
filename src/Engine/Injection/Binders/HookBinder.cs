namespace Engine.Injection.Binders;

/// <summary>Last stage of a binding statement: creation hooks and copying into sub-containers.</summary>
public class HookBinder
{
    internal HookBinder(Binding binding) => Binding = binding;

    internal Binding Binding { get; }

    /// <summary>Calls the hook once on each new instance, after it is made and injected.</summary>
    public HookBinder OnInstantiated<T>(Action<InjectContext, T> hook)
    {
        ArgumentNullException.ThrowIfNull(hook);
        Binding.AddHook(typeof(T), (context, instance) =>
        {
            if (instance is not T typed)
                throw new InjectionException($"The creation hook takes a {typeof(T).Name}, but got a {instance.GetType().Name}");
            hook(context, typed);
        });
        return this;
    }

    /// <summary>Repeats this binding in every sub-container, so each one gets instances of its own.</summary>
    public HookBinder CopyIntoAllSubContainers()
    {
        Binding.CopyIntoSubContainers = true;
        return this;
    }
}
