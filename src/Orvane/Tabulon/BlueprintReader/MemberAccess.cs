using System.Linq.Expressions;
using System.Reflection;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

namespace Orvane.Tabulon.BlueprintReader;

/// <summary>Reads and writes one field or property; made once per member and shared by every reader.</summary>
internal abstract class MemberAccess
{
    public abstract object? GetBoxed(object target);

    /// <summary>Writes <paramref name="value"/>; none writes the type's default.</summary>
    public abstract void SetBoxed(object target, object? value);

    /// <summary>
    /// The writer of cells converted by <paramref name="converter"/> into this member, without a string or a box when the
    /// converter allows; made once per binding of columns.
    /// </summary>
    public abstract CellWriter CellWriter(ITypeConverter converter);

    /// <summary>The access of a field or property (nothing else) whose type is <paramref name="memberType"/>.</summary>
    public static MemberAccess Of(System.Reflection.MemberInfo member, Type memberType) =>
        (MemberAccess)Activator.CreateInstance(typeof(MemberAccess<>).MakeGenericType(memberType), member)!;
}

/// <summary>Writes one cell into one member of a record; made for a member and its converter.</summary>
internal abstract class CellWriter
{
    public abstract void Write(object target, in CsvRow row, int column);
}

/// <summary>
/// Typed access through delegates compiled at first use; members of value-type records go through reflection, which
/// writes into the boxed record.
/// </summary>
internal sealed class MemberAccess<T>(System.Reflection.MemberInfo member) : MemberAccess
{
    private readonly bool readsBack = member is FieldInfo && !member.DeclaringType!.IsValueType;
    private Func<object, T>? get;
    private Action<object, T>? set;

    private Func<object, T> Get => get ??= MakeGet();

    private Action<object, T> Set => set ??= MakeSet();

    public override object? GetBoxed(object target) => Get(target);

    public override void SetBoxed(object target, object? value) => Set(target, value is null ? default! : (T)value);

    public override CellWriter CellWriter(ITypeConverter converter) => converter switch
    {
        ITypeConverter<T> typed => new SpanCellWriter(Set, typed, readsBack ? Get : null),
        StringConverter when Set is Action<object, string> setText => new PlainTextCellWriter(setText),
        _ => new TextCellWriter(this, converter),
    };

    private Func<object, T> MakeGet()
    {
        if (member.DeclaringType!.IsValueType)
            return target => (T)(member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)member).GetValue(target))!;
        var target = Expression.Parameter(typeof(object), "target");
        return Expression.Lambda<Func<object, T>>(Access(target), target).Compile();
    }

    private Action<object, T> MakeSet()
    {
        if (member.DeclaringType!.IsValueType)
        {
            return (target, value) =>
            {
                if (member is FieldInfo field) field.SetValue(target, value);
                else ((PropertyInfo)member).SetValue(target, value);
            };
        }
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(T), "value");
        return Expression.Lambda<Action<object, T>>(Expression.Assign(Access(target), value), target, value).Compile();
    }

    private MemberExpression Access(ParameterExpression target) =>
        Expression.MakeMemberAccess(Expression.Convert(target, member.DeclaringType!), member);

    /// <summary>
    /// Reads the cell's characters straight into a <typeparamref name="T"/>; a field of a class record (<paramref name="readBack"/>
    /// given) holds what was written, so the value can be taken back instead of reading the cell again.
    /// </summary>
    internal sealed class SpanCellWriter(Action<object, T> set, ITypeConverter<T> converter, Func<object, T>? readBack) : CellWriter
    {
        public override void Write(object target, in CsvRow row, int column) => set(target, converter.ConvertFromString(row.SpanOf(column)));

        /// <summary>The value this writer put into <paramref name="target"/>, when it holds it unchanged and <paramref name="reader"/> is the converter it was read by.</summary>
        public bool TryReadBack(object target, ITypeConverter<T> reader, out T value)
        {
            if (readBack is null || !ReferenceEquals(reader, converter))
            {
                value = default!;
                return false;
            }
            value = readBack(target);
            return true;
        }
    }

    /// <summary>Writes the cell's text (shared per column) as it stands, as the built-in text converter reads it.</summary>
    private sealed class PlainTextCellWriter(Action<object, string> set) : CellWriter
    {
        public override void Write(object target, in CsvRow row, int column) => set(target, row[column]);
    }

    /// <summary>Reads the cell's text (shared per column) through the converter's general form.</summary>
    private sealed class TextCellWriter(MemberAccess<T> access, ITypeConverter converter) : CellWriter
    {
        private readonly Type type = typeof(T);

        public override void Write(object target, in CsvRow row, int column) => access.SetBoxed(target, converter.ConvertFromString(row[column], type));
    }
}
