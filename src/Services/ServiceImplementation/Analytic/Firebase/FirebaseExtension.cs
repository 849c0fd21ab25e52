using System.Text.RegularExpressions;

namespace Services.ServiceImplementation.Analytic.Firebase;

/// <summary>The analytics service's naming rules: "Valid", or the reason a name or a value is refused.</summary>
public static partial class FirebaseExtension
{
    public const string Valid = "Valid";

    private const int MaxNameLength = 40;
    private const int MaxValueLength = 100;
    private static readonly string[] ReservedPrefixes = ["firebase_", "google_", "ga_"];

    /// <summary>"Valid" for a name of at most 40 letters, digits and underscores that starts with a letter and is not reserved.</summary>
    public static string IsNameValid(string? name)
    {
        if (name is null) return "Name is null";
        if (name.Length > MaxNameLength) return "Name is too long";
        if (name.Length == 0 || !char.IsLetter(name[0])) return "Name does not start with letter";
        if (!NameCharacters().IsMatch(name)) return "Name contains special characters";
        foreach (var prefix in ReservedPrefixes)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) return "Name is reserved from google";
        return Valid;
    }

    /// <summary>"Valid" for no value or one whose text has at most 100 characters.</summary>
    public static string IsParameterValueValid(object? value) =>
        value is null || (value.ToString() ?? "").Length <= MaxValueLength ? Valid : "Parameter too long";

    [GeneratedRegex("^[a-zA-Z0-9_]+$")]
    private static partial Regex NameCharacters();
}
