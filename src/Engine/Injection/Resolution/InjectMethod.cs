using System.Reflection;

namespace Engine.Injection.Resolution;

/// <summary>A method marked for injection: called once after the fields and properties are filled.</summary>
internal sealed class InjectMethod(MethodInfo method)
{
    private readonly MethodInvoker _invoker = MethodInvoker.Create(method);

    public InjectParameter[] Parameters { get; } = InjectParameter.Of(method);

    public void Invoke(object target, Span<object?> arguments) => _invoker.Invoke(target, arguments);
}
