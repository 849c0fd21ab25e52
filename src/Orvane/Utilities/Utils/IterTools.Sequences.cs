namespace Orvane.Utilities.Utils;

public static partial class IterTools
{
    /// <summary>The integers 0 … <paramref name="stop"/> − 1.</summary>
    public static IEnumerable<int> Range(int stop) => Range(0, stop);

    /// <summary>The integers <paramref name="start"/> … <paramref name="stop"/> − 1; empty when start is not below stop.</summary>
    public static IEnumerable<int> Range(int start, int stop)
    {
        for (var value = start; value < stop; value++)
            yield return value;
    }

    /// <summary><paramref name="count"/> results of <paramref name="itemFactory"/>, each made when the consumer advances.</summary>
    public static IEnumerable<T> Repeat<T>(Func<T> itemFactory, int count)
    {
        for (var made = 0; made < count; made++)
            yield return itemFactory();
    }

    /// <summary>Calls <paramref name="action"/> <paramref name="count"/> times before returning.</summary>
    /// <remarks>A lambda whose body is a value (<c>() =&gt; n++</c>) binds to the lazy factory form; give it a statement body.</remarks>
    public static void Repeat(Action action, int count)
    {
        for (var i = 0; i < count; i++)
            action();
    }
}
