using System.Globalization;
using System.Reflection;
using Engine.Core;
using Engine.Diagnostics;

namespace Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

/// <summary>A resolved event call: the component, the method (possibly missing) and the handler key it came from.</summary>
public sealed class EventInvocationInfo
{
    /// <summary>The parameter types an argument text converts to, besides enumerations.</summary>
    public static readonly IReadOnlyList<Type> SupportedTypes = [typeof(string), typeof(float), typeof(int), typeof(bool)];

    private readonly Type? _parameterType;

    /// <summary>A call of <paramref name="methodInfo"/> on <paramref name="targetBehaviour"/>, resolved from <paramref name="key"/>.</summary>
    public EventInvocationInfo(Behaviour targetBehaviour, MethodInfo? methodInfo, string key)
    {
        TargetBehaviour = targetBehaviour;
        MethodInfo = methodInfo;
        Key = key;
        _parameterType = methodInfo?.GetParameters() is [var parameter] ? parameter.ParameterType : null;
    }

    /// <summary>The component called.</summary>
    public Behaviour TargetBehaviour { get; }

    /// <summary>The method called, or null when the component has none that fits.</summary>
    public MethodInfo? MethodInfo { get; }

    /// <summary>The handler key the call was resolved from.</summary>
    public string Key { get; }

    /// <summary>Whether <paramref name="input"/> reads as a <paramref name="type"/>: always for text, by parsing for float, int and bool.</summary>
    public static bool IsValidAsType(string input, Type type)
    {
        if (type == typeof(string)) return true;
        if (type == typeof(float)) return float.TryParse(input, CultureInfo.CurrentCulture, out _);
        if (type == typeof(int)) return int.TryParse(input, CultureInfo.CurrentCulture, out _);
        return type == typeof(bool) && bool.TryParse(input, out _);
    }

    /// <summary>Calls the method with the member of its enumeration parameter whose value is <paramref name="value"/>.</summary>
    public void InvokEnum(int value)
    {
        if (MethodInfo is null || _parameterType is null) return;
        Call([Enum.ToObject(_parameterType, value)]);
    }

    /// <summary>Calls the method, with <paramref name="argValue"/> converted to its parameter's type when it takes one.</summary>
    internal void Invoke(string argValue)
    {
        if (MethodInfo is null) return;
        if (_parameterType is null)
        {
            Call(null);
            return;
        }
        if (Convert(argValue, _parameterType) is not { } argument)
        {
            Debug.Log("Could not parse argument value " + argValue + " for method " + MethodInfo.Name + ". Ignoring");
            return;
        }
        Call([argument]);
    }

    private void Call(object?[]? arguments) =>
        MethodInfo!.Invoke(TargetBehaviour, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    // The argument for a parameter of that type, or null for an unsupported type; text that does not parse gives 0 or false.
    private static object? Convert(string text, Type type)
    {
        if (type.IsEnum) return Enum.ToObject(type, ParseInt(text));
        if (type == typeof(string)) return text;
        if (type == typeof(float)) return float.TryParse(text, CultureInfo.CurrentCulture, out var number) ? number : 0f;
        if (type == typeof(int)) return ParseInt(text);
        if (type == typeof(bool)) return bool.TryParse(text, out var flag) && flag;
        return null;
    }

    private static int ParseInt(string text) => int.TryParse(text, CultureInfo.CurrentCulture, out var value) ? value : 0;
}
