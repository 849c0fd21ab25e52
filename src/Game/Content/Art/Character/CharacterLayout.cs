namespace Game.Content.Art.Character;

/// <summary>
/// Where each character picture's centre sits in a 900 × 1040 character box (pixels, y down, origin top-left), so a level
/// places every sprite of the character by its centre. Left and right are as the player sees them.
/// Back to front: ears, body, head, hurts on the skin, irises, eyelids, closed-eyes overlay, mouth, hair, worn headphone.
/// </summary>
public static class CharacterLayout
{
    /// <summary>Width of the character box in pixels.</summary>
    public const int Width = 900;

    /// <summary>Height of the character box in pixels.</summary>
    public const int Height = 1040;

    /// <summary>"Character/Body".</summary>
    public static readonly (float X, float Y) BodyCenter = (450, 740);

    /// <summary>"Character/Head".</summary>
    public static readonly (float X, float Y) HeadCenter = (450, 340);

    /// <summary>"Character/Hair" and "Level1/Hurt/HairTangled".</summary>
    public static readonly (float X, float Y) HairCenter = (450, 190);

    /// <summary>The left ear, healthy, hurt or taped.</summary>
    public static readonly (float X, float Y) EarLeftCenter = (178, 358);

    /// <summary>The right ear, healthy, hurt or taped.</summary>
    public static readonly (float X, float Y) EarRightCenter = (722, 358);

    /// <summary>"Level1/Wear/Headphone", its cups over the ears.</summary>
    public static readonly (float X, float Y) HeadphoneCenter = (450, 290);

    /// <summary>Every "Face/Eyelids/…" picture and "Face/EyesClosed".</summary>
    public static readonly (float X, float Y) EyelidsCenter = FromHead(FaceLayout.EyelidsCenter);

    /// <summary>"Face/IrisLeft" looking straight ahead.</summary>
    public static readonly (float X, float Y) IrisLeftCenter = FromHead(FaceLayout.EyeLeft);

    /// <summary>"Face/IrisRight" looking straight ahead.</summary>
    public static readonly (float X, float Y) IrisRightCenter = FromHead(FaceLayout.EyeRight);

    /// <summary>How far in pixels an iris can move from its centre before it leaves the white of its eye.</summary>
    public const float IrisTravel = FaceLayout.IrisRoom;

    /// <summary>Every "Face/Mouth/…" picture.</summary>
    public static readonly (float X, float Y) MouthCenter = FromHead(FaceLayout.MouthCenter);

    /// <summary>"Level1/Hurt/BlackEye", ringing the right eye.</summary>
    public static readonly (float X, float Y) BlackEyeCenter = IrisRightCenter;

    /// <summary>"Level1/Hurt/BloodStain", on the left cheek.</summary>
    public static readonly (float X, float Y) BloodStainCenter = FromHead((150, 392));

    /// <summary>"Level1/Hurt/Cut", along the left forearm.</summary>
    public static readonly (float X, float Y) CutCenter = FromBody(BodyLayout.CutCenter);

    /// <summary>The four "Level1/Hurt/Stitch" points along the cut, in sewing order.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> StitchCenters = [.. BodyLayout.StitchPoints.Select(FromBody)];

    /// <summary>The three "Level1/Hurt/BoneBroken" (later "BoneMended") points along the right arm, in hammering order.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> BoneCenters = [.. BodyLayout.BonePoints.Select(FromBody)];

    private static (float X, float Y) FromHead((float X, float Y) head) =>
        (HeadCenter.X - Head.Width / 2f + head.X, HeadCenter.Y - Head.Height / 2f + head.Y);

    private static (float X, float Y) FromBody((float X, float Y) body) =>
        (BodyCenter.X - Body.Width / 2f + body.X, BodyCenter.Y - Body.Height / 2f + body.Y);
}
