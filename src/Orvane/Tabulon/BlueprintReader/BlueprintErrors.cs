using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Messages of failed table reads.</summary>
internal static class BlueprintErrors
{
    /// <summary>A failure on <paramref name="memberName"/> of <paramref name="blueprintType"/>: table, member, then the underlying error.</summary>
    public static string Describe(Type blueprintType, string memberName, string error) =>
        string.Format(CultureInfo.InvariantCulture, "{0} - {1}- {2}", TypeNames.Full(blueprintType), memberName, error);
}
