using System.Text;
using System.Text.Json;

namespace Orvane.Utilities.Extension;

/// <summary>Text conversions: snake case and JSON.</summary>
public static class StringExtension
{
    /// <summary>
    /// Puts "_" before every upper-case letter after the first character, then lower-cases the whole text
    /// by invariant rules: "AdLTV" gives "ad_l_t_v"; digits and underscores stay as they are.
    /// </summary>
    public static string ToSnakeCase(this string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var builder = new StringBuilder(str.Length * 2);
        for (var i = 0; i < str.Length; i++)
        {
            if (i > 0 && char.IsUpper(str[i])) builder.Append('_');
            builder.Append(str[i]);
        }
        return builder.ToString().ToLowerInvariant();
    }

    /// <summary>JSON text of the object's runtime type, written with the serializer's default settings.</summary>
    public static string ToJson(this object? obj) => JsonSerializer.Serialize(obj);
}
