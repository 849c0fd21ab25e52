using Engine.Diagnostics;
using SkiaSharp;

namespace Engine.UI.Typography;

/// <summary>
/// The UI's one font: DejaVu Sans when installed, with its advances and vertical metrics read once (in ems) so that text
/// measures the same headless and in a window. Without the file a fixed monospace metric stands in, and raylib's built-in
/// font draws it.
/// </summary>
internal sealed class FontFace
{
    /// <summary>Where the font is looked for.</summary>
    public const string DefaultPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    private const char Missing = '?';
    private static readonly Lazy<FontFace> s_default = new(() => Load(DefaultPath));

    private readonly Dictionary<int, float> _advances;
    private readonly float _missingAdvance;

    private FontFace(string? path, Dictionary<int, float> advances, float ascent, float descent, float lineGap)
    {
        Path = path;
        _advances = advances;
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        _missingAdvance = advances.TryGetValue(Missing, out var m) ? m : 0.6f;
    }

    /// <summary>The font every text uses.</summary>
    public static FontFace Default => s_default.Value;

    /// <summary>The TrueType file, or null when the fixed fallback metric is in use.</summary>
    public string? Path { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    /// <summary>Extra space between lines, in ems.</summary>
    public float LineGap { get; }

    /// <summary>Baseline-to-baseline distance, in ems.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    /// <summary>The characters the font draws; others draw as '?'.</summary>
    public static IReadOnlyList<int> Codepoints { get; } = BuildCodepoints();

    /// <summary>True when the font has the character (others draw as '?').</summary>
    public bool Has(int codepoint) => _advances.ContainsKey(codepoint);

    /// <summary>The character drawn for a codepoint: itself, or '?' when the font lacks it.</summary>
    public int Drawn(int codepoint) => _advances.ContainsKey(codepoint) ? codepoint : Missing;

    /// <summary>Horizontal advance of a character, in ems.</summary>
    public float Advance(int codepoint) => _advances.TryGetValue(codepoint, out var advance) ? advance : _missingAdvance;

    private static FontFace Load(string path)
    {
        if (File.Exists(path))
        {
            try
            {
                return FromFile(path);
            }
            catch (Exception e)
            {
                Debug.LogWarning($"UI font '{path}' could not be read ({e.Message}); text uses a fixed metric.");
            }
        }
        return Fallback();
    }

    private static FontFace FromFile(string path)
    {
        using var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException("not a font file");
        const float size = 1000f;
        using var font = new SKFont(typeface, size);
        var text = new string(Codepoints.Select(c => (char)c).ToArray());
        var glyphs = font.GetGlyphs(text);
        var widths = font.GetGlyphWidths(text, null);
        var advances = new Dictionary<int, float>(Codepoints.Count);
        for (var i = 0; i < text.Length; i++)
            if (glyphs[i] != 0) advances[text[i]] = widths[i] / size;
        var metrics = font.Metrics;
        return new FontFace(path, advances, -metrics.Ascent / size, metrics.Descent / size, metrics.Leading / size);
    }

    private static FontFace Fallback()
    {
        var advances = new Dictionary<int, float>();
        foreach (var c in Codepoints)
            if (c < 127) advances[c] = 0.6f;
        return new FontFace(null, advances, 0.8f, 0.2f, 0f);
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192, 0x2713, 0x2715]);
        return list.ToArray();
    }
}
