namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Raised when a cell text cannot be read as the member's type.</summary>
public sealed class TypeConverterException(string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    /// <summary>The failure for <paramref name="text"/> read as <paramref name="type"/>.</summary>
    public static TypeConverterException For(string? text, Type type, Exception? innerException = null) =>
        new(
            "The conversion cannot be performed." + Environment.NewLine
            + "    Text: '" + text + "'" + Environment.NewLine
            + "    MemberType: " + type.FullName + Environment.NewLine,
            innerException);
}
