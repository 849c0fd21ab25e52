/*
 * Holds a float colour and converts it to and from hex text by way of Color32. Parse and the
 * string TryParse both end in the span TryParse, which packs the digits into one uint and splits
 * that into bytes; the ToHex methods go back through Color32's implicit conversion, which clamps
 * and rounds. Neither construction nor the operators limit the channels, so values outside 0–1
 * persist until that conversion.
 */
using System.Globalization;

namespace Engine.Mathematics;

/// <summary>An RGBA colour with float channels in 0–1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static Color white => new(1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f);
    public static Color red => new(1f, 0f, 0f);
    public static Color green => new(0f, 1f, 0f);
    public static Color blue => new(0f, 0f, 1f);
    public static Color yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color cyan => new(0f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f);
    public static Color grey => gray;

    /// <summary>Fully transparent black.</summary>
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>Channel-wise interpolation, t clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t,
            from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
    }

    /// <summary>
    /// Alpha is multiplied too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color operator *(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a * k);

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);

    /// <summary>
    /// Alpha is subtracted too, so two opaque colours give alpha 0, and channels may turn negative.
    /// </summary>
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (hex digits in either case); false for anything else.</summary>
    public static bool TryParse(string? text, out Color color) => TryParse(text.AsSpan(), out color);

    /// <inheritdoc cref="TryParse(string?, out Color)"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // A null string arrives as an empty span and fails on length before text[0] is read.
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        // AllowHexSpecifier alone admits no sign, spaces or 0x prefix, and eight digits just fit a
        // uint.
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Moves RRGGBB up a byte and fills in opaque alpha: #FF8000 becomes 0xFF8000FF.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; throws FormatException otherwise.</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour; expected #RRGGBB or #RRGGBBAA.");

    /// <summary>"#RRGGBB" of this colour.</summary>
    public string ToHexRGB()
    {
        // Halves round to even: gray's 0.5 gives 127.5, then 128, written as 80.
        Color32 c = this;
        return $"#{c.r:X2}{c.g:X2}{c.b:X2}";
    }

    /// <summary>"#RRGGBBAA" of this colour.</summary>
    public string ToHexRGBA()
    {
        Color32 c = this;
        return $"#{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}";
    }
}
