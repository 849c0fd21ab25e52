/*
 * Turns a class description into a filled object, or fills one that already exists. Instantiate
 * resolves the constructor arguments, constructs, reports the bare instance and then goes through
 * FillMembers, which Inject uses directly. Extra arguments are offered first at every step and
 * checked for leftovers at the end. The resolution chain is entered around construction and again
 * around filling, and is left in a finally so it stays balanced when something throws.
 */
namespace Engine.Injection.Resolution;

/// <summary>Builds objects through their constructors and fills their marked members from a container.</summary>
internal static class Injector
{
    public static object Instantiate(DiContainer container, Type type, ExtraArguments arguments, ResolutionChain chain) =>
        Instantiate(container, InjectableType.Of(type), arguments, chain);

    /// <summary>
    /// Constructs the class, then fills its members; <paramref name="constructed"/> hears of the instance in between, so a
    /// member cycle between singles resolves. Only a cycle through constructors is an error.
    /// </summary>
    public static object Instantiate(
        DiContainer container, InjectableType info, ExtraArguments arguments, ResolutionChain chain, Action<object>? constructed = null,
        ParameterBindings? kept = null)
    {
        var type = info.Type;
        if (info.CannotConstruct is { } reason) throw chain.Failure(reason);
        chain.Enter(type);
        object instance;
        try
        {
            var parameters = info.ConstructorParameters;
            // Short argument lists use this local buffer instead of an array. The slice must have
            // exactly the parameter count, because Construct picks its call by the span's length.
            var buffer = new ArgumentBuffer();
            var values = parameters.Length <= ArgumentBuffer.Length
                ? ((Span<object?>)buffer)[..parameters.Length]
                : new object?[parameters.Length];
            // Kept bindings would bypass the extra arguments, so they serve only when there are
            // none.
            var bindings = kept is not null && arguments == ExtraArguments.None ? kept.For(container, info, chain) : null;
            // A parameter without a kept binding has a null entry and takes the full lookup.
            for (var i = 0; i < parameters.Length; i++)
                values[i] = bindings?[i] is { } binding
                    ? binding.Provider.Get(new InjectContext(binding.Owner, parameters[i].Type, type), chain)
                    : ResolveParameter(container, parameters[i], type, arguments, chain);
            instance = info.Construct(values);
        }
        finally
        {
            chain.Exit();
        }
        constructed?.Invoke(instance);
        FillMembers(container, instance, info, arguments, chain);
        // Checked only now because a value the constructor did not take may still go to a member
        // or a method parameter. On failure the instance is already built and filled.
        arguments.EnsureAllUsed(type);
        return instance;
    }

    public static void Inject(DiContainer container, object instance, ExtraArguments arguments, ResolutionChain chain)
    {
        var info = InjectableType.Of(instance.GetType());
        FillMembers(container, instance, info, arguments, chain);
        arguments.EnsureAllUsed(info.Type);
    }

    private static void FillMembers(DiContainer container, object instance, InjectableType info, ExtraArguments arguments, ResolutionChain chain)
    {
        // Classes with nothing marked skip the chain entry.
        if (info.Members.Length == 0 && info.Methods.Length == 0) return;
        chain.Enter(info.Type);
        try
        {
            foreach (var member in info.Members)
            {
                // An optional member that nothing serves is not set, so it keeps what its
                // initializer or constructor gave it.
                if (arguments.TryTake(member.Type, out var value) || container.TryResolveFor(member.Type, info.Type, chain, out value))
                    member.Set(instance, value);
                else if (!member.Optional)
                    throw chain.NotBound(member.Type);
            }
            // Arguments are resolved just before each call, so earlier methods have already run by
            // then.
            foreach (var method in info.Methods)
            {
                var parameters = method.Parameters;
                var values = new object?[parameters.Length];
                for (var i = 0; i < parameters.Length; i++)
                    values[i] = ResolveParameter(container, parameters[i], info.Type, arguments, chain);
                method.Invoke(instance, values);
            }
        }
        finally
        {
            chain.Exit();
        }
    }

    private static object? ResolveParameter(
        DiContainer container, in InjectParameter parameter, Type objectType, ExtraArguments arguments, ResolutionChain chain)
    {
        // For an int parameter with default 5, an extra 7 wins without asking the container; 5 is
        // used only when both have nothing. A null extra counts as found.
        if (arguments.TryTake(parameter.Type, out var value)) return value;
        if (container.TryResolveFor(parameter.Type, objectType, chain, out value)) return value;
        if (parameter.HasDefault) return parameter.DefaultValue;
        throw chain.NotBound(parameter.Type);
    }
}
