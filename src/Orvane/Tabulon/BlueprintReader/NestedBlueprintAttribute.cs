namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Marks a record member as a nested record read from the same row.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NestedBlueprintAttribute : Attribute;
