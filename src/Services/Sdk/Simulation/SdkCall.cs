namespace Services.Sdk.Simulation;

/// <summary>One call made on a simulated SDK: the operation's name and its arguments as passed.</summary>
public sealed record SdkCall(string Method, params object?[] Arguments)
{
    public override string ToString() => Method + "(" + string.Join(", ", Arguments) + ")";
}
