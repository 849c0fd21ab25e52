namespace Engine.Injection;

/// <summary>A binding or resolution fault: something is not bound, bound twice, circular or misdeclared.</summary>
public sealed class InjectionException(string message) : Exception(message);
