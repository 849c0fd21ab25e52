namespace Orvane.Tabulon.BlueprintReader.Converter;

/// <summary>Remembers what a composite converter derived from the last type it served; safe to share between threads.</summary>
internal sealed class TypeShapes<TShape>(Func<Type, TShape> describe)
{
    private Entry? last;

    /// <summary>The shape of <paramref name="type"/>, derived again only when the type changes.</summary>
    public TShape Of(Type type)
    {
        var entry = Volatile.Read(ref last);
        if (entry is null || entry.Type != type)
        {
            entry = new Entry(type, describe(type));
            Volatile.Write(ref last, entry);
        }
        return entry.Shape;
    }

    private sealed record Entry(Type Type, TShape Shape);
}
