namespace Orvane.Utilities.Utils;

/// <summary>Reading and filling one line of a grid, the last element of an array, and arrays of fresh objects.</summary>
public static class ArrayUtil
{
    /// <summary>array[x, 0], array[x, 1], … along the second dimension.</summary>
    public static IEnumerable<T> ValuesAtX<T>(this T[,] array, int x)
    {
        for (var i = 0; i < array.GetLength(1); i++)
            yield return array[x, i];
    }

    /// <summary>array[0, y], array[1, y], … along the first dimension.</summary>
    public static IEnumerable<T> ValuesAtY<T>(this T[,] array, int y)
    {
        for (var i = 0; i < array.GetLength(0); i++)
            yield return array[i, y];
    }

    /// <summary>Stores <paramref name="val"/> in every cell array[x, i].</summary>
    public static void SetValuesAtX<T>(this T[,] array, int x, T val)
    {
        for (var i = 0; i < array.GetLength(1); i++)
            array[x, i] = val;
    }

    /// <summary>Stores <paramref name="val"/> in every cell array[i, y].</summary>
    public static void SetValuesAtY<T>(this T[,] array, int y, T val)
    {
        for (var i = 0; i < array.GetLength(0); i++)
            array[i, y] = val;
    }

    /// <summary>The element at index length − 1, that is the last element.</summary>
    public static T SecondLast<T>(this T[] array) => array[array.Length - 1];

    /// <summary>A new array of <paramref name="count"/> separate, newly made elements.</summary>
    public static T[] MakeNew<T>(int count) where T : new()
    {
        var array = new T[count];
        for (var i = 0; i < count; i++)
            array[i] = new T();
        return array;
    }
}
