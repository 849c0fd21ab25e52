namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// Base of a settings table read from two columns, a member name and its value: each row sets the table's own
/// public member of that name. Rows naming no member are ignored; members no row names keep their values.
/// </summary>
public abstract class GenericBlueprintReaderByCol : IGenericBlueprintReader
{
    /// <summary>Sets the members named by the data rows of <paramref name="rawCsv"/>; the first error ends the read.</summary>
    public Task DeserializeFromCsv(string rawCsv)
    {
        try
        {
            var members = CsvHelper.GetAllFieldAndProperties(GetType()).ToDictionary(
                member => member.MemberName,
                member => (Member: member, Writer: member.CellWriter(CsvHelper.GetTypeConverter(member.MemberType))),
                StringComparer.Ordinal);
            CsvHelper.ReadRows(rawCsv, GetType(), (Table: this, Members: members), static (state, row) => state.Table.ReadSetting(state.Members, row));
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    private void ReadSetting(Dictionary<string, (MemberInfo Member, CellWriter Writer)> members, CsvRow row)
    {
        if (!members.TryGetValue(row[0], out var setting)) return;
        try
        {
            setting.Writer.Write(this, row, 1);
        }
        catch (Exception e)
        {
            throw new InvalidDataException(BlueprintErrors.Describe(GetType(), setting.Member.MemberName, e.Message), e);
        }
    }
}
