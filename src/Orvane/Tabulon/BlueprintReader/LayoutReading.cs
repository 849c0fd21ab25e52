using System.Globalization;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>What readers generated for a record layout check and report, in the table reader's own terms.</summary>
public static class LayoutReading
{
    /// <summary>
    /// The columns of a record layout in the row's header; null when the layout the table reader uses differs from the
    /// generated one (its plain, nested and collection members by name, in order), reads records through a custom
    /// converter, or lacks its key column or a plain member's column.
    /// </summary>
    public static RecordColumns? Columns(
        in CsvRow row, Type blueprintType, Type recordType, string[] plain, string[] nested, string[] collections)
    {
        var layout = RecordLayout.For(blueprintType, recordType);
        if (layout.CustomConverter is not null
            || !SameNames(layout.Plain, plain)
            || !SameNames(Array.ConvertAll(layout.Nested, member => member.Member), nested)
            || !SameNames(layout.Collections, collections))
            return null;
        var key = row.Header.IndexOf(layout.RequireKey);
        var members = layout.ColumnsIn(row.Header);
        return key < 0 || Array.Exists(members, column => column < 0) ? null : new RecordColumns(key, layout.RequireKey, members);
    }

    /// <summary>The failure of a cell read into <paramref name="memberName"/> of <paramref name="blueprintType"/>.</summary>
    public static InvalidDataException CellFailure(Type blueprintType, string memberName, Exception error) =>
        new(BlueprintErrors.Describe(blueprintType, memberName, error.Message), error);

    /// <summary>The failure of a key that <paramref name="table"/> already holds.</summary>
    public static InvalidDataException KeyTaken<TKey>(object table, TKey key) =>
        new(string.Create(CultureInfo.InvariantCulture, $"Blueprint {TypeNames.Simple(table.GetType())} already contains Id {key}"));

    private static bool SameNames(MemberInfo[] members, string[] names)
    {
        if (members.Length != names.Length) return false;
        for (var i = 0; i < names.Length; i++)
            if (members[i].MemberName != names[i]) return false;
        return true;
    }
}

/// <summary>
/// Where one record layout's cells are in a header: the key column and its name, and each plain member's column in
/// layout order.
/// </summary>
public sealed record RecordColumns(int Key, string KeyName, IReadOnlyList<int> Members);
