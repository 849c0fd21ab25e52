namespace Services.Sdk.FirebaseAnalytics;

/// <summary>One event parameter of the analytics SDK: an integer, a text or a floating value under a name.</summary>
public sealed record Parameter
{
    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public override string ToString() => Name + "=" + Value;
}
