using Engine.Drawing.Painting;

namespace Game.Content.Art.Character;

/// <summary>The face's geometry in the head picture's pixels (560 × 520, y down), shared by the head and every face part.</summary>
internal static class FaceLayout
{
    public static readonly (float X, float Y) EyeLeft = (185, 262);
    public static readonly (float X, float Y) EyeRight = (375, 262);
    public const float EyeRadiusX = 62;
    public const float EyeRadiusY = 74;

    /// <summary>Centre of the eyelid and closed-eyes pictures (both <see cref="EyelidsWidth"/> × <see cref="EyelidsHeight"/>).</summary>
    public static readonly (float X, float Y) EyelidsCenter = (280, 230);
    public const int EyelidsWidth = 400;
    public const int EyelidsHeight = 260;

    /// <summary>Centre of the mouth pictures (<see cref="MouthWidth"/> × <see cref="MouthHeight"/>).</summary>
    public static readonly (float X, float Y) MouthCenter = (280, 408);
    public const int MouthWidth = 260;
    public const int MouthHeight = 170;

    public static readonly (float X, float Y) Nose = (280, 338);
    public static readonly (float X, float Y) CheekLeft = (142, 370);
    public static readonly (float X, float Y) CheekRight = (418, 370);

    /// <summary>Room in pixels between a centred iris and the edge of its eye.</summary>
    public const float IrisRoom = EyeRadiusX - Iris.Radius;

    /// <summary>The head's silhouette.</summary>
    public static Shape HeadShape() => Shape.Path(280, 36)
        .CubicTo(430, 36, 532, 128, 532, 262)
        .CubicTo(532, 410, 420, 502, 280, 502)
        .CubicTo(140, 502, 28, 410, 28, 262)
        .CubicTo(28, 128, 130, 36, 280, 36)
        .Close();

    /// <summary>One eye's white, around its centre.</summary>
    public static Shape EyeShape((float X, float Y) eye) => Shape.Ellipse(eye.X, eye.Y, EyeRadiusX, EyeRadiusY);

    /// <summary>An eye centre moved into the eyelid pictures' pixels.</summary>
    public static (float X, float Y) InEyelids((float X, float Y) eye) =>
        (eye.X - EyelidsCenter.X + EyelidsWidth / 2f, eye.Y - EyelidsCenter.Y + EyelidsHeight / 2f);
}
