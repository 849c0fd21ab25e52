using Engine.Mathematics;
using Raylib_cs;

namespace Engine.Loop;

/// <summary>What a draw pass needs to know about this frame's target.</summary>
public sealed class DrawContext
{
    internal DrawContext(bool isHeadless, DisplayInfo display, FrameClock clock)
    {
        IsHeadless = isHeadless;
        Display = display;
        Clock = clock;
    }

    /// <summary>True when there is no graphics device: passes do their bookkeeping but must not call raylib.</summary>
    public bool IsHeadless { get; }

    /// <summary>Window size and the letterboxed reference frame.</summary>
    public DisplayInfo Display { get; }

    public FrameClock Clock { get; }

    /// <summary>Longest text, in UTF-8 bytes, that <see cref="DrawText"/> draws; longer text is cut there.</summary>
    public const int MaxTextBytes = 255;

    /// <summary>
    /// Draws UTF-8 text in the default font with its top left at a window pixel, <paramref name="fontSize"/> pixels tall;
    /// nothing without a graphics device. Allocates nothing.
    /// </summary>
    public unsafe void DrawText(ReadOnlySpan<byte> utf8, int x, int y, int fontSize, Color32 color)
    {
        if (IsHeadless) return;
        var length = Math.Min(utf8.Length, MaxTextBytes);
        Span<byte> text = stackalloc byte[length + 1];
        utf8[..length].CopyTo(text);
        text[length] = 0;
        fixed (byte* start = text)
            Raylib.DrawText((sbyte*)start, x, y, fontSize, new Raylib_cs.Color(color.r, color.g, color.b, color.a));
    }
}
