using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Orvane.Tabulon.BlueprintReader.Converter;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>
/// How a record class maps onto columns: key column, plain, nested and collection members, and its written layout.
/// Immutable once made and shared by every reader of the same table and record types.
/// </summary>
internal sealed class RecordLayout
{
    private static readonly ConcurrentDictionary<(Type Blueprint, Type Record), RecordLayout> Layouts = new();

    private readonly Lazy<RawLayout> rawLayout;
    private Func<object>? create;
    private ColumnBinding? binding;

    private RecordLayout(Type blueprintType, Type recordType, Type[] enclosing)
    {
        BlueprintType = blueprintType;
        RecordType = recordType;
        var requireKey = recordType.GetCustomAttribute<CsvHeaderKeyAttribute>()?.HeaderKey;
        if (string.IsNullOrEmpty(requireKey)) requireKey = blueprintType.GetCustomAttribute<CsvHeaderKeyAttribute>()?.HeaderKey;
        var plain = new List<MemberInfo>();
        var collections = new List<MemberInfo>();
        var nested = new List<NestedMember>();
        foreach (var member in CsvHelper.GetAllFieldAndProperties(recordType))
        {
            if (IsCollection(member.MemberType))
            {
                collections.Add(member);
            }
            else if (member.IsDefined(typeof(NestedBlueprintAttribute)) && (member.MemberType.IsClass || member.MemberType.IsValueType))
            {
                nested.Add(new NestedMember(member, For(member.MemberType, member.MemberType, enclosing)));
            }
            else
            {
                plain.Add(member);
                if (string.IsNullOrEmpty(requireKey)) requireKey = member.MemberName;
            }
        }
        RequireKey = requireKey ?? "";
        Plain = [.. plain];
        Collections = [.. collections];
        Nested = [.. nested];
        CustomConverter = recordType.GetCustomAttribute<CustomTypeConverterAttribute>()?.TypeConverter;
        rawLayout = new Lazy<RawLayout>(BuildRawLayout);
    }

    public Type BlueprintType { get; }

    public Type RecordType { get; }

    /// <summary>Name of the key column; a row whose key cell is empty starts no record.</summary>
    public string RequireKey { get; }

    public MemberInfo[] Plain { get; }

    public MemberInfo[] Collections { get; }

    public NestedMember[] Nested { get; }

    public ICustomTypeConverter? CustomConverter { get; }

    /// <summary>The column names a written record takes: plain, then nested, then collection members'.</summary>
    public string[] Header => rawLayout.Value.Header;

    /// <summary>The first written column of each nested member.</summary>
    public int[] NestedOffsets => rawLayout.Value.NestedOffsets;

    /// <summary>The first written column of each collection member.</summary>
    public int[] CollectionOffsets => rawLayout.Value.CollectionOffsets;

    /// <summary>The layout of <paramref name="recordType"/> read for <paramref name="blueprintType"/>, made once.</summary>
    public static RecordLayout For(Type blueprintType, Type recordType) => For(blueprintType, recordType, []);

    /// <summary>
    /// The columns of this layout's members in <paramref name="header"/>, with a writer over the shared cache's converter of each;
    /// kept for the last header seen until a converter is registered or removed.
    /// </summary>
    public ColumnBinding Bind(CsvHeader header)
    {
        var version = CsvHelper.TypeConverterCache.Version;
        var current = Volatile.Read(ref binding);
        if (current is not null && current.Header == header && current.ConverterVersion == version) return current;
        current = NewBinding(header, version);
        Volatile.Write(ref binding, current);
        return current;
    }

    public object CreateRecord() => (create ??= Constructor(RecordType))();

    /// <summary>The column of each plain member in <paramref name="header"/>, negative when missing or repeated.</summary>
    public int[] ColumnsIn(CsvHeader header) => Array.ConvertAll(Plain, member => header.IndexOf(member.MemberName));

    private ColumnBinding NewBinding(CsvHeader header, int converterVersion)
    {
        var keyColumn = header.IndexOf(RequireKey);
        var columns = ColumnsIn(header);
        var writers = Array.ConvertAll(Plain, member => member.CellWriter(CsvHelper.TypeConverterCache.GetConverter(member.MemberType)));
        var keyMember = keyColumn >= 0 ? Array.IndexOf(columns, keyColumn) : -1;
        var bound = Array.FindIndex(columns, column => column < 0);
        return new ColumnBinding(header, keyColumn, columns, bound < 0 ? columns.Length : bound, converterVersion, writers, keyMember >= 0 ? writers[keyMember] : null);
    }

    private static RecordLayout For(Type blueprintType, Type recordType, Type[] enclosing)
    {
        if (Layouts.TryGetValue((blueprintType, recordType), out var layout)) return layout;
        if (Array.IndexOf(enclosing, recordType) >= 0)
            throw new InvalidOperationException($"{recordType.FullName} holds itself through nested members; a table row cannot hold it.");
        return Layouts.GetOrAdd((blueprintType, recordType), new RecordLayout(blueprintType, recordType, [.. enclosing, recordType]));
    }

    /// <summary>A call of the class's constructor without arguments, compiled at the first record; value types and other shapes go through the activator.</summary>
    private static Func<object> Constructor(Type recordType)
    {
        if (recordType.IsValueType || recordType.IsAbstract || recordType.GetConstructor(Type.EmptyTypes) is not { } constructor)
            return () => Activator.CreateInstance(recordType)!;
        return Expression.Lambda<Func<object>>(Expression.New(constructor)).Compile();
    }

    private static bool IsCollection(Type type)
    {
        if (!typeof(IBlueprintCollection).IsAssignableFrom(type)) return false;
        for (var current = type; current is not null; current = current.BaseType)
            if (current.IsGenericType) return true;
        return false;
    }

    private RawLayout BuildRawLayout()
    {
        var header = new List<string>(Array.ConvertAll(Plain, member => member.MemberName));
        var nestedOffsets = new int[Nested.Length];
        for (var i = 0; i < Nested.Length; i++)
        {
            nestedOffsets[i] = header.Count;
            header.AddRange(Nested[i].Layout.Header);
        }
        var collectionOffsets = new int[Collections.Length];
        for (var i = 0; i < Collections.Length; i++)
        {
            collectionOffsets[i] = header.Count;
            var prototype = (IBlueprintCollection)Activator.CreateInstance(Collections[i].MemberType)!;
            var rows = prototype.ToRawData(withHeader: true);
            if (rows.Count > 0) header.AddRange(rows[0]);
        }
        return new RawLayout([.. header], nestedOffsets, collectionOffsets);
    }

    /// <summary>A nested record member with the layout it is read by.</summary>
    public sealed record NestedMember(MemberInfo Member, RecordLayout Layout);

    /// <summary>
    /// Columns of the key and of each plain member in one header (negative when missing or repeated), how many members
    /// come before the first without a column, each plain member's cell writer, and the writer of the member read from
    /// the key column, if one is.
    /// </summary>
    public sealed record ColumnBinding(
        CsvHeader Header, int KeyColumn, int[] MemberColumns, int BoundMembers, int ConverterVersion, CellWriter[] Writers, CellWriter? KeyWriter);

    private sealed record RawLayout(string[] Header, int[] NestedOffsets, int[] CollectionOffsets);
}
