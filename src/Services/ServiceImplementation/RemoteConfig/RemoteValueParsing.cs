using System.Globalization;

namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>How a remote value's text becomes a typed value: numbers in the device's number format, or the default.</summary>
internal static class RemoteValueParsing
{
    /// <summary>True only for "true" in any letter case (white space around allowed); anything else, "1" included, is false.</summary>
    public static bool ToBool(string text) => bool.TryParse(text, out var value) && value;

    public static long ToLong(string text, long defaultValue) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static int ToInt(string text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static double ToDouble(string text, double defaultValue) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    public static float ToFloat(string text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value) ? value : defaultValue;
}
