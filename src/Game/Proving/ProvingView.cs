/*
 * Paints a background, an optional turning shape and two lines of text each time the engine calls
 * Draw, which happens only between enabling and disabling, when the view is registered as a draw
 * pass. Positions are given in reference coordinates and converted to window pixels through the
 * context's display. The font is loaded by the first draw that isn't headless, kept for later ones
 * and released on destroy.
 */
using System.Buffers.Text;
using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Loop;
using Raylib_cs;
using Transform = Engine.Core.Transform;

namespace Game.Proving;

/// <summary>Draws the proving scene with raylib primitives and a TrueType font, through the engine's draw passes.</summary>
public sealed class ProvingView : Behaviour, IDrawPass
{
    private const string FontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int FontSize = 96;

    private static readonly byte[] Title = Encoding.UTF8.GetBytes("Marrowdeep\0");
    private static readonly byte[] FramePrefix = Encoding.UTF8.GetBytes("frame ");

    /// <summary>
    /// Holds the 6-byte prefix, at most 11 characters of an int and the closing zero, 18 bytes at
    /// the longest.
    /// </summary>
    private readonly byte[] _frameText = new byte[32];
    private Font _font;
    private bool _fontLoaded;
    private bool _ownsFont;

    /// <summary>The object whose position and turn the shape follows.</summary>
    public Transform? Shape;

    public int Order => DrawOrder.World;

    protected override void OnEnable() => EngineRuntime.Current.AddDrawPass(this);

    protected override void OnDisable() => EngineRuntime.Current.RemoveDrawPass(this);

    protected override void OnDestroy()
    {
        // Only a font loaded from the file is unloaded; raylib's default font belongs to raylib.
        // Unloading needs the graphics context, which is gone once the window closes.
        if (_ownsFont && Raylib.IsWindowReady()) Raylib.UnloadFont(_font);
        _ownsFont = _fontLoaded = false;
    }

    public void Draw(DrawContext context)
    {
        if (context.IsHeadless) return;
        EnsureFont();
        var display = context.Display;
        var viewport = display.Viewport;
        var topLeft = display.ScreenToWindow(new Vector2(viewport.xMin, viewport.yMax));
        Raylib.DrawRectangleV(topLeft, viewport.size, new Color(24, 32, 56, 255));

        if (Shape is not null)
        {
            var centre = display.ReferenceToWindow(new Vector2(Shape.position.X, Shape.position.Y));
            var size = 180f * display.Scale;
            // Raylib turns clockwise for positive degrees, hence the flipped sign.
            var turn = -Shape.eulerAngles.Z;
            Raylib.DrawCircleV(centre, size * 0.9f, new Color(240, 170, 60, 255));
            Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size, size), new Vector2(size / 2f, size / 2f), turn, new Color(200, 60, 80, 255));
        }

        var textSize = FontSize * display.Scale;
        DrawText(Title, display.ReferenceToWindow(new Vector2(80f, 1840f)), textSize, new Color(235, 235, 235, 255));
        DrawText(FrameLabel(context.Clock.FrameCount), display.ReferenceToWindow(new Vector2(80f, 1700f)), textSize * 0.6f,
            new Color(150, 200, 255, 255));
    }

    private ReadOnlySpan<byte> FrameLabel(int frame)
    {
        FramePrefix.CopyTo(_frameText, 0);
        Utf8Formatter.TryFormat(frame, _frameText.AsSpan(FramePrefix.Length), out var written);
        // The zero ends the string for raylib, so bytes left behind it by a longer number are not
        // drawn. The returned span views the shared buffer, and the next call overwrites it.
        _frameText[FramePrefix.Length + written] = 0;
        return _frameText;
    }

    private unsafe void DrawText(ReadOnlySpan<byte> nullTerminated, Vector2 position, float size, Color colour)
    {
        fixed (byte* text = nullTerminated) Raylib.DrawTextEx(_font, (sbyte*)text, position, size, size / 40f, colour);
    }

    private void EnsureFont()
    {
        if (_fontLoaded) return;
        _ownsFont = File.Exists(FontPath);
        _font = _ownsFont ? Raylib.LoadFontEx(FontPath, FontSize, null, 0) : Raylib.GetFontDefault();
        _fontLoaded = true;
    }
}
