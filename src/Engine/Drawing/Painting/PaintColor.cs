using System.Globalization;
using SkiaSharp;

namespace Engine.Drawing.Painting;

/// <summary>An 8-bit RGBA colour with straight (not premultiplied) alpha, as painters use it.</summary>
public readonly record struct PaintColor(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Fully transparent black.</summary>
    public static readonly PaintColor Transparent = new(0, 0, 0, 0);

    /// <summary>Opaque white.</summary>
    public static readonly PaintColor White = new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static readonly PaintColor Black = new(0, 0, 0);

    /// <summary>Parses "#RRGGBB" (opaque) or "#RRGGBBAA".</summary>
    public static PaintColor Hex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        if (hex.Length is not (7 or 9) || hex[0] != '#'
            || !uint.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"Colour \"{hex}\" is not of the form #RRGGBB or #RRGGBBAA.");
        if (hex.Length == 7) value = (value << 8) | 0xFF;
        return new PaintColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>This colour with another alpha.</summary>
    public PaintColor WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>This colour with its alpha multiplied by <paramref name="opacity"/> (0..1).</summary>
    public PaintColor Faded(float opacity) => WithAlpha(ToByte(A * Math.Clamp(opacity, 0f, 1f)));

    /// <summary>Channel-wise blend towards <paramref name="other"/>: 0 gives this colour, 1 gives the other.</summary>
    public PaintColor Mix(PaintColor other, float amount)
    {
        var t = Math.Clamp(amount, 0f, 1f);
        return new PaintColor(Lerp(R, other.R, t), Lerp(G, other.G, t), Lerp(B, other.B, t), Lerp(A, other.A, t));
    }

    /// <summary>Blends towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public PaintColor Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>Blends towards black by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public PaintColor Darker(float amount) => Mix(Black.WithAlpha(A), amount);

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>Reads a (r, g, b, a) tuple as a colour.</summary>
    public static implicit operator PaintColor((byte R, byte G, byte B, byte A) rgba) => new(rgba.R, rgba.G, rgba.B, rgba.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" as a colour; throws <see cref="FormatException"/> on anything else.</summary>
    public static implicit operator PaintColor(string hex) => Hex(hex);

    internal SKColor ToSkia() => new(R, G, B, A);

    private static byte Lerp(byte from, byte to, float t) => ToByte(from + (to - from) * t);

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
