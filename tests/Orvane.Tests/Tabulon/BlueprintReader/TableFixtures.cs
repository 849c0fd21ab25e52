/*
 * Supplies the records and tables that the reader tests fill from CSV text. A record declares its
 * columns as fields or properties, and a small table class binds it to a key type and a reader
 * base. Between them they cover nested records, sub-tables, structs, internal types, a custom
 * converter and a key set through a property. Member names, their order and their initial values
 * are part of what is tested, so a change here can alter a test elsewhere.
 */
using System.Numerics;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tests.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tests.Tabulon.BlueprintReader;

/// <summary>
/// Used in two ways: LevelRecord holds steps keyed by StepId, QuestRecord holds them without a key
/// type.
/// </summary>
[CsvHeaderKey("StepId")]
public sealed class StepRecord
{
    public int StepId;
    public string Action = "";
}

[CsvHeaderKey("Id")]
public sealed class LevelRecord
{
    public int Id;
    public string Name = "";
    public BlueprintByRow<int, StepRecord> Steps = new();
}

public sealed class LevelBlueprint : GenericBlueprintReaderByRow<int, LevelRecord>;

/// <summary>A level table that answers an unknown level with its first level.</summary>
public sealed class FirstLevelFallbackBlueprint : GenericBlueprintReaderByRow<int, LevelRecord>
{
    /// <summary>
    /// On an empty table First throws InvalidOperationException, so the fallback needs at least one
    /// level.
    /// </summary>
    public override LevelRecord GetDataById(int id) => TryGetValue(id, out var level) ? level : Values.First();
}

/// <summary>A record that holds itself through a nested member, which no row can hold.</summary>
public sealed class LoopRecord
{
    public int Id;

    [NestedBlueprint]
    public LoopRecord? Next;
}

public sealed class LoopBlueprint : GenericBlueprintReaderByRow<int, LoopRecord>;

public sealed class RewardRecord
{
    public string RewardId = "";
    public int Coins;
}

public sealed class QuestRecord
{
    public int Id;
    public string Title { get; set; } = "";
    public List<string> Tags { get; set; } = [];

    [NestedBlueprint]
    public RewardRecord? Reward;

    public BlueprintByRow<StepRecord> Steps = new();

    /// <summary>
    /// Computed from Title and without a setter, so a reader can't store a cell in it.
    /// </summary>
    public int TitleLength => Title.Length;
}

public sealed class QuestBlueprint : GenericBlueprintReaderByRow<int, QuestRecord>;

/// <summary>
/// Neither this record nor its table names a key column. Key stands first and has the table's key
/// type, so keep both when adding fields.
/// </summary>
public sealed class KeyedByFirstField
{
    public string Key = "";
    public int Value;
}

public sealed class FirstFieldBlueprint : GenericBlueprintReaderByRow<string, KeyedByFirstField>;

public sealed class CodeRecord
{
    public int Order;
    public string Code = "";
}

/// <summary>
/// The key column is named on the table rather than on the record, and it is the second field, so
/// Order must not be taken as the key.
/// </summary>
[CsvHeaderKey("Code")]
public sealed class CodeBlueprint : GenericBlueprintReaderByRow<string, CodeRecord>;

/// <summary>
/// Builds the whole record from a row: the Name column goes to Label in upper case ("dock" becomes
/// "DOCK"), and At is read by column index. Writing back gives only the label, and an empty string
/// for null or another type.
/// </summary>
public sealed class PinConverter : ICustomTypeConverter
{
    public object? ConvertFromCsv(CsvRow row) =>
        new PinRecord { Label = CsvHelper.GetField<string>(row, "Name")!.ToUpperInvariant(), At = CsvHelper.GetField<Vector2>(row, 1) };

    public string ConvertToString(object? value) => value is PinRecord pin ? pin.Label : "";
}

[CsvHeaderKey("Name")]
[CustomTypeConverter(typeof(PinConverter))]
public sealed class PinRecord
{
    public string Label = "";
    public Vector2 At;
}

public sealed class PinBlueprint : GenericBlueprintReaderByRow<string, PinRecord>;

public sealed class SettingsBlueprint : GenericBlueprintReaderByCol
{
    /// <summary>
    /// The initial values differ from the type's default of zero, so an untouched setting can be
    /// told from a cleared one.
    /// </summary>
    public float Speed = 1f;

    public int Lives { get; set; } = 3;
}

public sealed class RoomRecord
{
    public int Id;
    public Room Room;
}

public sealed class RoomBlueprint : GenericBlueprintReaderByRow<int, RoomRecord>;

/// <summary>
/// A struct holding another struct: setting a member on a copy doesn't reach the stored value, so
/// it has to be filled before it is stored or written back afterwards.
/// </summary>
public struct GridPoint
{
    public int Id;
    public float X { get; set; }

    [NestedBlueprint]
    public GridLabel Label;
}

public struct GridLabel
{
    public string? Text;
}

public sealed class GridBlueprint : GenericBlueprintReaderByRow<int, GridPoint>;

internal sealed class HiddenRecord
{
    public int Id { get; set; }
    public string Note { get; set; } = "";
}

internal sealed class HiddenBlueprint : GenericBlueprintReaderByRow<int, HiddenRecord>;

/// <summary>A record whose key property keeps the cell's number rounded down to tens.</summary>
public sealed class BinRecord
{
    private int id;

    public int Id
    {
        get => id;
        // Integer division drops the last digit toward zero: 27 gives 20, 30 stays 30 and -27
        // gives -20. The stored Id can thus differ from the cell, and 21 and 27 end up equal.
        set => id = value / 10 * 10;
    }
}

public sealed class BinBlueprint : GenericBlueprintReaderByRow<int, BinRecord>;
