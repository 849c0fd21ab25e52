namespace Orvane.Utilities.Extension;

/// <summary>Pushing many elements onto a stack.</summary>
public static class StackExtensions
{
    /// <summary>Pushes the elements in order, so the last ends on top.</summary>
    public static void PushRange<T>(this Stack<T> source, IEnumerable<T> enu)
    {
        foreach (var item in enu)
            source.Push(item);
    }

    /// <summary>Pushes the elements in order, so the last ends on top.</summary>
    public static void PushRange<T>(this Stack<T> source, IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            source.Push(list[i]);
    }

    /// <summary>Pushes the elements in order, so the last ends on top.</summary>
    public static void PushRange<T>(this Stack<T> source, T[] array)
    {
        foreach (var item in array)
            source.Push(item);
    }
}
