namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Has a record class made from each row by one <see cref="ICustomTypeConverter"/>, built with the given arguments.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CustomTypeConverterAttribute : Attribute
{
    public CustomTypeConverterAttribute(Type typeConverterType, params object?[] arguments)
    {
        if (!typeof(ICustomTypeConverter).IsAssignableFrom(typeConverterType))
            throw new ArgumentException("Type '" + typeConverterType.FullName + "' does not implement ITypeConverter");
        TypeConverter = (ICustomTypeConverter)Activator.CreateInstance(typeConverterType, arguments)!;
    }

    /// <summary>The converter that makes the records.</summary>
    public ICustomTypeConverter TypeConverter { get; }
}
