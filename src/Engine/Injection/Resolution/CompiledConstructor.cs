using System.Linq.Expressions;
using System.Reflection;

namespace Engine.Injection.Resolution;

/// <summary>A constructor compiled into a plain call taking the arguments in <see cref="ArgumentBuffer"/> order; unused slots are ignored.</summary>
internal static class CompiledConstructor
{
    public static Func<object?, object?, object?, object?, object> Compile(ConstructorInfo constructor)
    {
        var slots = Enumerable.Range(0, ArgumentBuffer.Length).Select(i => Expression.Parameter(typeof(object), $"a{i}")).ToArray();
        var arguments = constructor.GetParameters().Select((p, i) => Expression.Convert(slots[i], p.ParameterType));
        var body = Expression.Convert(Expression.New(constructor, arguments), typeof(object));
        return Expression.Lambda<Func<object?, object?, object?, object?, object>>(body, slots).Compile();
    }
}
