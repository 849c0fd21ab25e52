namespace Game.Content.Art.Character;

/// <summary>
/// Where each character picture's centre sits in a 900 × 1040 character box (pixels, y down, origin top-left).
/// Back to front: ears, body, head, hurts on the skin, irises, eyelids, closed-eyes overlay, mouth, hair, worn headphone.
/// </summary>
public static class CharacterLayout
{
    public const int Width = 900;
    public const int Height = 1040;

    public static readonly (float X, float Y) BodyCenter = (450, 740);
    public static readonly (float X, float Y) HeadCenter = (450, 340);
    public static readonly (float X, float Y) HairCenter = (450, 190);
    public static readonly (float X, float Y) EarLeftCenter = (178, 358);
    public static readonly (float X, float Y) EarRightCenter = (722, 358);
    public static readonly (float X, float Y) HeadphoneCenter = (450, 290);

    public static readonly (float X, float Y) EyelidsCenter = FromHead(FaceLayout.EyelidsCenter);
    public static readonly (float X, float Y) IrisLeftCenter = FromHead(FaceLayout.EyeLeft);
    public static readonly (float X, float Y) IrisRightCenter = FromHead(FaceLayout.EyeRight);
    public static readonly (float X, float Y) MouthCenter = FromHead(FaceLayout.MouthCenter);

    /// <summary>The bruise rings the right eye.</summary>
    public static readonly (float X, float Y) BlackEyeCenter = IrisRightCenter;

    /// <summary>The blood smear sits on the left cheek.</summary>
    public static readonly (float X, float Y) BloodStainCenter = FromHead((150, 392));

    /// <summary>The cut runs along the left forearm.</summary>
    public static readonly (float X, float Y) CutCenter = FromBody(BodyLayout.CutCenter);

    /// <summary>The four stitch points of the cut, in sewing order.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> StitchCenters = [.. BodyLayout.StitchPoints.Select(FromBody)];

    /// <summary>The three broken bones of the right arm, in hammering order.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> BoneCenters = [.. BodyLayout.BonePoints.Select(FromBody)];

    /// <summary>A point of the head picture in the character box.</summary>
    public static (float X, float Y) FromHead((float X, float Y) head) =>
        (HeadCenter.X - Head.Width / 2f + head.X, HeadCenter.Y - Head.Height / 2f + head.Y);

    /// <summary>A point of the body picture in the character box.</summary>
    public static (float X, float Y) FromBody((float X, float Y) body) =>
        (BodyCenter.X - Body.Width / 2f + body.X, BodyCenter.Y - Body.Height / 2f + body.Y);
}
