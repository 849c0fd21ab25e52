using System.Collections.ObjectModel;
using EngineRandom = Engine.Mathematics.Random;

namespace Orvane.Utilities.Extension;

/// <summary>Random choice, safe peek, pop and dequeue, and conversions between collection shapes.</summary>
public static class CollectionExtensions
{
    /// <summary>A read-only view of the array; later changes to the array show through.</summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => Array.AsReadOnly(array);

    /// <summary>The element at an index drawn uniformly from the engine's generator; the list must not be empty.</summary>
    public static T Choice<T>(this IList<T> list) => list[EngineRandom.Range(0, list.Count)];

    /// <summary>Runs <paramref name="action"/> on each element in order, then empties the collection.</summary>
    public static void Clear<T>(this ICollection<T> collection, Action<T> action)
    {
        EnumerableExtension.ForEach(collection, action);
        collection.Clear();
    }

    /// <summary>The front element without removing it, or the default value when empty.</summary>
    public static T? PeekOrDefault<T>(this Queue<T> queue) => queue.TryPeek(out var front) ? front : default;

    /// <summary>The front element without removing it, or <paramref name="valueFactory"/>'s result when empty.</summary>
    public static T PeekOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) =>
        queue.TryPeek(out var front) ? front : valueFactory();

    /// <summary>The top element without removing it, or the default value when empty.</summary>
    public static T? PeekOrDefault<T>(this Stack<T> stack) => stack.TryPeek(out var top) ? top : default;

    /// <summary>The top element without removing it, or <paramref name="valueFactory"/>'s result when empty.</summary>
    public static T PeekOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) =>
        stack.TryPeek(out var top) ? top : valueFactory();

    /// <summary>Removes and returns the front element, or the default value when empty.</summary>
    public static T? DequeueOrDefault<T>(this Queue<T> queue) => queue.TryDequeue(out var front) ? front : default;

    /// <summary>Removes and returns the front element, or <paramref name="valueFactory"/>'s result when empty.</summary>
    public static T DequeueOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) =>
        queue.TryDequeue(out var front) ? front : valueFactory();

    /// <summary>Removes and returns the top element, or the default value when empty.</summary>
    public static T? PopOrDefault<T>(this Stack<T> stack) => stack.TryPop(out var top) ? top : default;

    /// <summary>Removes and returns the top element, or <paramref name="valueFactory"/>'s result when empty.</summary>
    public static T PopOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) =>
        stack.TryPop(out var top) ? top : valueFactory();

    /// <summary>A new queue of the elements in order: the first is dequeued first.</summary>
    public static Queue<T> ToQueue<T>(this IEnumerable<T> enumerable) => new(enumerable);

    /// <summary>A new stack with the elements pushed in order: the last is on top.</summary>
    public static Stack<T> ToStack<T>(this IEnumerable<T> enumerable) => new(enumerable);

    /// <summary>A rectangular array of the rows; fails unless there is at least one row and all rows have one length.</summary>
    public static T[,] To2DArray<T>(this T[][] source)
    {
        if (source.Length == 0 || source.Any(row => row is null || row.Length != source[0].Length))
            throw new InvalidOperationException("The given jagged array is not rectangular");
        var result = new T[source.Length, source[0].Length];
        for (var i = 0; i < source.Length; i++)
            for (var j = 0; j < source[i].Length; j++)
                result[i, j] = source[i][j];
        return result;
    }

    /// <summary>An array of new rows, row i holding source[i, j] for every column j.</summary>
    public static T[][] ToJaggedArray<T>(this T[,] source)
    {
        var result = new T[source.GetLength(0)][];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = new T[source.GetLength(1)];
            for (var j = 0; j < result[i].Length; j++)
                result[i][j] = source[i, j];
        }
        return result;
    }
}
