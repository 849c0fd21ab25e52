namespace Orvane.Utilities.Utils;

/// <summary>Trivial predicates and the identity, for use as delegates.</summary>
public static class Item
{
    /// <summary>The value itself.</summary>
    public static bool IsTrue(bool value) => value;

    /// <summary>The value negated.</summary>
    public static bool IsFalse(bool value) => !value;

    /// <summary>Whether the reference is null (a plain reference test).</summary>
    public static bool IsNull<T>(T? value) where T : class => value is null;

    /// <summary>Whether the reference is not null (a plain reference test).</summary>
    public static bool IsNotNull<T>(T? value) where T : class => value is not null;

    /// <summary>The argument unchanged.</summary>
    public static T S<T>(T value) => value;
}
