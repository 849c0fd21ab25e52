/*
 * Obtains instances from a bound delegate and checks each result before handing it on.
 */
namespace Engine.Injection.Resolution;

/// <summary>Calls a method for each instance; the method builds and fills it.</summary>
internal sealed class MethodSource(Type productType, Func<InjectContext, object?> method) : InstanceSource
{
    public override Type ProductType => productType;

    public override object Key => method;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        object? instance;
        // Entered with this source as well as the type, and left even when the method throws.
        chain.Enter(productType, this);
        try
        {
            instance = method(context);
        }
        finally
        {
            chain.Exit();
        }
        if (instance is null) throw chain.Failure($"The method bound for {TypeNames.Of(context.MemberType)} returned null");
        // Tested against the type requested, not productType, so a wrong result fails here instead
        // of where it is assigned.
        if (!context.MemberType.IsInstanceOfType(instance))
            throw chain.Failure($"The method bound for {TypeNames.Of(context.MemberType)} returned a {TypeNames.Of(instance.GetType())}");
        return instance;
    }
}
