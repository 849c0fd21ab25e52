namespace Orvane.Utilities.Utils;

/// <summary>Attaches a request route text to the class that carries it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HttpRequestDefinitionAttribute(string route) : Attribute
{
    /// <summary>The route text.</summary>
    public string Route { get; set; } = route;
}
