/*
 * Holds the colours as hex text converted to PaintColor once, when the class is initialised.
 * Painters take them as they are or derive tones with Lighter, Darker and WithAlpha, so one edit
 * here also moves the highlights, shades and outlines built from it. Names tell only part of a
 * colour's use, as several also serve unrelated tools, effects and popup badges.
 */
using Engine.Drawing.Painting;

namespace Game.Content.Art.Style;

/// <summary>The warm colours every painter of the game's art draws from.</summary>
internal static class Palette
{
    public static readonly PaintColor Ink = "#3A2318";
    /// <summary>
    /// The Ink colour with an alpha byte appended: hex 50 is 80 of 255, roughly 31 percent opaque.
    /// Change it along with Ink to keep shadows in tone.
    /// </summary>
    public static readonly PaintColor ShadowTint = "#3A231850";

    public static readonly PaintColor Skin = "#FFD0A6";
    public static readonly PaintColor SkinShade = "#F0A97F";
    public static readonly PaintColor Blush = "#FF8F80";

    public static readonly PaintColor Hair = "#9A5230";
    public static readonly PaintColor HairDark = "#6B3219";

    public static readonly PaintColor EyeWhite = "#FFFFFF";
    public static readonly PaintColor Iris = "#6E4127";
    public static readonly PaintColor IrisRing = "#A8693A";
    public static readonly PaintColor Pupil = "#24130B";

    public static readonly PaintColor Shirt = "#FF7B5E";
    public static readonly PaintColor ShirtTrim = "#FFD45C";
    public static readonly PaintColor Shorts = "#4F7FD9";
    /// <summary>
    /// Also paints the crowbar, the outer impact burst, the close button and the offline slash.
    /// </summary>
    public static readonly PaintColor Shoe = "#E9473F";
    public static readonly PaintColor Sole = "#FFF4E6";

    public static readonly PaintColor Mouth = "#8E2F33";
    public static readonly PaintColor Tongue = "#FF7C84";
    public static readonly PaintColor Teeth = "#FFFDF7";

    public static readonly PaintColor Blood = "#D9343B";
    public static readonly PaintColor BloodDark = "#9E1D2A";
    /// <summary>
    /// Doubles as the vibration badge's colour.
    /// </summary>
    public static readonly PaintColor Bruise = "#8A55A8";
    public static readonly PaintColor BruiseEdge = "#C9A44E";
    public static readonly PaintColor Sore = "#F2636B";
    public static readonly PaintColor Bone = "#FFF6DF";
    public static readonly PaintColor Thread = "#2E4E8F";

    public static readonly PaintColor Metal = "#C8D3DD";
    public static readonly PaintColor MetalDark = "#7D8C9C";
    public static readonly PaintColor Wood = "#D08D4E";
    public static readonly PaintColor Plastic = "#3FB5A8";
    public static readonly PaintColor Tape = "#F6F1E4";
    public static readonly PaintColor TapeEdge = "#D8CBB0";
    public static readonly PaintColor Ice = "#8FD8F5";
    /// <summary>
    /// Also edges the water drop and, darkened, outlines the wind.
    /// </summary>
    public static readonly PaintColor IceBag = "#4C9DE0";
    public static readonly PaintColor Cotton = "#FFFFFF";
    public static readonly PaintColor Accent = "#FFC93C";
    /// <summary>
    /// Shared by the battery's body and the popups' go and switch-on buttons.
    /// </summary>
    public static readonly PaintColor Good = "#5CCB5F";
    public static readonly PaintColor Heart = "#FF5A7A";
}
