using System.Reflection;

namespace Engine.Injection.Resolution;

/// <summary>One constructor or method parameter to fill: its type and, when it has one, its default value.</summary>
internal readonly struct InjectParameter
{
    public InjectParameter(ParameterInfo parameter)
    {
        Type = parameter.ParameterType;
        HasDefault = parameter.HasDefaultValue;
        DefaultValue = parameter.HasDefaultValue && parameter.DefaultValue is null && Type.IsValueType
            ? Activator.CreateInstance(Type)
            : parameter.DefaultValue;
    }

    public Type Type { get; }

    public bool HasDefault { get; }

    public object? DefaultValue { get; }

    public static InjectParameter[] Of(MethodBase method) => method.GetParameters().Select(p => new InjectParameter(p)).ToArray();
}
