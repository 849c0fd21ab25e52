using Raylib_cs;

namespace Engine.UI.Typography;

/// <summary>
/// Raylib glyph atlases of the UI font, one per pixel size, so text is rasterised at the size it is drawn and stays crisp at
/// every window size. Sizes are rounded to a few buckets (whole pixels up to 32, then steps of about 3 %) and the least
/// recently used atlas is unloaded past a small limit. A window can rasterise the sizes its first screen shows ahead of its
/// first frame; the first cache to ask for one of them takes it. Only used with a graphics device.
/// </summary>
internal sealed class GlyphAtlasCache
{
    private const int Capacity = 16;
    private const float Step = 1.03f;

    private static readonly Dictionary<(FontFace Face, int Size), Atlas> s_loadedAhead = [];

    private readonly Dictionary<int, Atlas> _atlases = [];
    private readonly FontFace _face;
    private long _clock;

    public GlyphAtlasCache(FontFace face) => _face = face;

    /// <summary>The atlas to draw an em of the given screen pixels with.</summary>
    public Atlas Get(float emPixels)
    {
        var size = Bucket(emPixels);
        if (!_atlases.TryGetValue(size, out var atlas))
        {
            if (_atlases.Count >= Capacity) EvictOldest();
            atlas = TakeLoadedAhead(_face, size) ?? Atlas.Load(_face, size);
            _atlases.Add(size, atlas);
        }
        atlas.LastUsed = ++_clock;
        return atlas;
    }

    /// <summary>
    /// Rasterises the atlases of <paramref name="face"/> for the given em sizes in pixels (by bucket) now, on the window's
    /// thread, unless they are loaded ahead already; the caches that later ask for those buckets take them.
    /// </summary>
    public static void LoadAhead(FontFace face, IEnumerable<float> emPixels)
    {
        if (face.Path is null) return;
        foreach (var size in emPixels.Where(static em => em >= 0.5f).Select(Bucket).Distinct())
            lock (s_loadedAhead)
                if (!s_loadedAhead.ContainsKey((face, size))) s_loadedAhead.Add((face, size), Atlas.Load(face, size));
    }

    /// <summary>Rounds an em size in pixels to its bucket.</summary>
    public static int Bucket(float emPixels)
    {
        if (emPixels <= 32f) return Math.Max(1, (int)MathF.Round(emPixels));
        var steps = MathF.Round(MathF.Log(emPixels) / MathF.Log(Step));
        return (int)MathF.Round(MathF.Pow(Step, steps));
    }

    /// <summary>Whether the atlas of the bucket is loaded ahead and not yet taken.</summary>
    internal static bool IsLoadedAhead(FontFace face, int size)
    {
        lock (s_loadedAhead) return s_loadedAhead.ContainsKey((face, size));
    }

    private static Atlas? TakeLoadedAhead(FontFace face, int size)
    {
        lock (s_loadedAhead) return s_loadedAhead.Remove((face, size), out var atlas) ? atlas : null;
    }

    private void EvictOldest()
    {
        var oldest = -1;
        var oldestUse = long.MaxValue;
        foreach (var (size, atlas) in _atlases)
        {
            if (atlas.LastUsed >= oldestUse) continue;
            oldest = size;
            oldestUse = atlas.LastUsed;
        }
        if (_atlases.Remove(oldest, out var evicted)) evicted.Unload();
    }

    /// <summary>A rasterised font at one em size; glyph slots follow <see cref="FontFace.Codepoints"/>.</summary>
    internal sealed class Atlas
    {
        private readonly Dictionary<int, int> _slots;

        private Atlas(Font font, int emPixels, Dictionary<int, int> slots, float rasterEm)
        {
            Font = font;
            EmPixels = emPixels;
            _slots = slots;
            RasterEm = rasterEm;
        }

        public Font Font { get; }

        /// <summary>The em size asked for, in pixels.</summary>
        public int EmPixels { get; }

        /// <summary>The em size actually rasterised, in atlas pixels.</summary>
        public float RasterEm { get; }

        public long LastUsed { get; set; }

        public static Atlas Load(FontFace face, int emPixels)
        {
            var codepoints = face.Path is null ? [] : FontFace.Codepoints.ToArray();
            Font font;
            float rasterEm;
            if (face.Path is null)
            {
                font = Raylib.GetFontDefault();
                rasterEm = font.BaseSize / face.LineHeight;
            }
            else
            {
                var pixelHeight = Math.Max(1, (int)MathF.Round(emPixels * (face.Ascent + face.Descent)));
                font = Raylib.LoadFontEx(face.Path, pixelHeight, codepoints, codepoints.Length);
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                rasterEm = pixelHeight / (face.Ascent + face.Descent);
            }
            return new Atlas(font, emPixels, SlotsOf(font), rasterEm);
        }

        /// <summary>The glyph slot of a codepoint, or -1.</summary>
        public int Slot(int codepoint) => _slots.TryGetValue(codepoint, out var slot) ? slot : -1;

        public void Unload()
        {
            if (Font.Texture.Id != Raylib.GetFontDefault().Texture.Id && Raylib.IsWindowReady()) Raylib.UnloadFont(Font);
        }

        private static unsafe Dictionary<int, int> SlotsOf(Font font)
        {
            var slots = new Dictionary<int, int>(font.GlyphCount);
            for (var i = 0; i < font.GlyphCount; i++) slots[font.Glyphs[i].Value] = i;
            return slots;
        }
    }
}
