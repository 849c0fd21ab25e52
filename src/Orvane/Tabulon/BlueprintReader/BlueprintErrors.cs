using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Messages and errors of failed table reads.</summary>
internal static class BlueprintErrors
{
    /// <summary>A failure on <paramref name="memberName"/> of <paramref name="blueprintType"/>: table, member, then the underlying error.</summary>
    public static string Describe(Type blueprintType, string memberName, string error) =>
        string.Format(CultureInfo.InvariantCulture, "{0} - {1}- {2}", TypeNames.Full(blueprintType), memberName, error);

    /// <summary>A row of <paramref name="blueprintType"/>'s text that breaks the table's layout.</summary>
    public static InvalidDataException AtLine(Type blueprintType, int line, string error) =>
        new(string.Format(CultureInfo.InvariantCulture, "{0}: line {1}: {2}", TypeNames.Full(blueprintType), line, error));

    /// <summary>A cell of <paramref name="blueprintType"/>'s text that breaks the quoting rules; columns count from 1.</summary>
    public static InvalidDataException AtCell(Type blueprintType, int line, int column, string error) =>
        AtLine(blueprintType, line, string.Format(CultureInfo.InvariantCulture, "column {0}: {1}", column + 1, error));
}
