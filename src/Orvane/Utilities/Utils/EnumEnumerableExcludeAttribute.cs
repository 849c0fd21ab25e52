namespace Orvane.Utilities.Utils;

/// <summary>Names the values of an enumeration that the enumeration helpers leave out (exact, case-sensitive names).</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class EnumEnumerableExcludeAttribute : Attribute
{
    /// <summary>The names of the values to leave out.</summary>
    public readonly IReadOnlySet<string> exclusions;

    /// <summary>An annotation that excludes nothing.</summary>
    public EnumEnumerableExcludeAttribute()
        : this([])
    {
    }

    /// <summary>An annotation that excludes the named values; a name given twice counts once.</summary>
    public EnumEnumerableExcludeAttribute(params string[] exclusions)
    {
        ArgumentNullException.ThrowIfNull(exclusions);
        this.exclusions = new HashSet<string>(exclusions, StringComparer.Ordinal);
    }

    /// <summary>Whether <paramref name="enumValue"/>'s name is one of <see cref="exclusions"/>.</summary>
    public bool IsExcluded<T>(T enumValue)
        where T : struct, Enum => exclusions.Contains(enumValue.ToString());
}
