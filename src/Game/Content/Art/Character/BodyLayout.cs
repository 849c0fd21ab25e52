namespace Game.Content.Art.Character;

/// <summary>The body's geometry in the body picture's pixels (720 × 600, y down), shared with the overlays that sit on its arms.</summary>
internal static class BodyLayout
{
    public static readonly (float X, float Y) LeftShoulder = (188, 232);
    public static readonly (float X, float Y) LeftHand = (112, 470);
    public static readonly (float X, float Y) RightShoulder = (532, 232);
    public static readonly (float X, float Y) RightHand = (608, 470);
    public const float ArmWidth = 62;

    /// <summary>Centre of the cut on the left forearm.</summary>
    public static readonly (float X, float Y) CutCenter = Along(LeftShoulder, LeftHand, 0.5f);

    /// <summary>The four stitch points of the cut, top to bottom.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> StitchPoints =
        [Along(LeftShoulder, LeftHand, 0.32f), Along(LeftShoulder, LeftHand, 0.44f), Along(LeftShoulder, LeftHand, 0.56f), Along(LeftShoulder, LeftHand, 0.68f)];

    /// <summary>The three breaks of the right arm's bone, shoulder to hand.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> BonePoints =
        [Along(RightShoulder, RightHand, 0.12f), Along(RightShoulder, RightHand, 0.42f), Along(RightShoulder, RightHand, 0.72f)];

    /// <summary>Clockwise turn (degrees on screen) from "pointing down" to the left forearm's direction.</summary>
    public static float LeftArmTilt => Tilt(LeftShoulder, LeftHand);

    /// <summary>Clockwise turn (degrees on screen) from "pointing down" to the right forearm's direction.</summary>
    public static float RightArmTilt => Tilt(RightShoulder, RightHand);

    private static (float X, float Y) Along((float X, float Y) from, (float X, float Y) to, float t) =>
        (from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);

    private static float Tilt((float X, float Y) from, (float X, float Y) to) =>
        MathF.Atan2(-(to.X - from.X), to.Y - from.Y) * 180f / MathF.PI;
}
