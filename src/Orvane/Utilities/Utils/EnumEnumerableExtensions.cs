using System.Reflection;

namespace Orvane.Utilities.Utils;

/// <summary>Walks enumeration values while leaving out those named by the enumeration's <see cref="EnumEnumerableExcludeAttribute"/>.</summary>
public static class EnumEnumerableExtensions
{
    private static readonly EnumEnumerableExcludeAttribute NoExclusion = new();

    /// <summary>Runs <paramref name="executionPerItem"/> on each value of <paramref name="enums"/> that is not excluded, in order.</summary>
    public static void ForEachWithoutExclusions<T>(this IEnumerable<T> enums, Action<T> executionPerItem)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(enums);
        ArgumentNullException.ThrowIfNull(executionPerItem);
        var exclusion = ExclusionOf<T>();
        foreach (var value in enums)
            if (!exclusion.IsExcluded(value))
                executionPerItem(value);
    }

    /// <summary>
    /// The values of <paramref name="enums"/> that are not excluded, in order, read lazily; <paramref name="selector"/> is
    /// accepted for the caller's convenience and not applied.
    /// </summary>
    public static IEnumerable<T> WithoutExclusions<T, TResult>(this IEnumerable<T> enums, Func<T, TResult> selector)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(enums);
        ArgumentNullException.ThrowIfNull(selector);
        return Filter(enums);

        static IEnumerable<T> Filter(IEnumerable<T> values)
        {
            var exclusion = ExclusionOf<T>();
            foreach (var value in values)
                if (!exclusion.IsExcluded(value))
                    yield return value;
        }
    }

    private static EnumEnumerableExcludeAttribute ExclusionOf<T>()
        where T : struct, Enum => CustomAttributeExtensions.GetCustomAttribute<EnumEnumerableExcludeAttribute>(typeof(T)) ?? NoExclusion;
}
