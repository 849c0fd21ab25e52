using System.Numerics;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level4;

/// <summary>Where level 4's pieces sit: tools in frame pixels (1080 × 1920, y down) on the floor, and how far the head is knocked.</summary>
public static class Level4Layout
{
    /// <summary>How far the knocked head sits from its place (world units) and how far it tips (degrees).</summary>
    public static readonly Vector3 HeadKnock = new(0.7f, -0.35f, 0f);

    public const float HeadTip = -16f;

    public static readonly Vector3 PliersHome = WorldFrame.ToWorld(880f, 1440f);

    /// <summary>The pliers come at the screw and the head from above, jaws down (degrees).</summary>
    public const float PliersTurn = 180f;

    /// <summary>How far above what they grip the pliers' hinge sits, jaws down.</summary>
    public static readonly Vector3 PliersAbove = new(0f, 1.05f, 0f);

    /// <summary>How far up the pliers pull the screw out.</summary>
    public static readonly Vector3 PullOut = new(0.4f, 1.8f, 0f);

    public const float PliersReach = 1.6f;

    /// <summary>Where the pliers grip the head: the top of the hair (character box pixels).</summary>
    public static readonly (float X, float Y) HeadGrip = (450f, 30f);

    public static readonly Vector3 TorchHome = WorldFrame.ToWorld(900f, 1440f);
    public static readonly Vector3 IceBagHome = WorldFrame.ToWorld(200f, 1400f);

    public const float IceBagReach = 2f, IceBagHold = 2.5f;

    /// <summary>The hat waits this high over its seat, and the seat's scale shrinks its notches (heights 2, 1, 0) to fit the frame.</summary>
    public const float HatStart = 3f, HatSeatScale = 0.55f;

    public static readonly Vector3 EyeDropHome = WorldFrame.ToWorld(180f, 1450f);

    /// <summary>Where the bottle's tip tips, from the eye.</summary>
    public static readonly Vector3 DropAbove = new(0.35f, 1.1f, 0f);

    public static readonly Vector3 PenHome = WorldFrame.ToWorld(900f, 1440f);
    public static readonly Vector3 PaintCanHome = WorldFrame.ToWorld(190f, 1430f);

    /// <summary>Where the can pours, from the middle of the shirt.</summary>
    public static readonly Vector3 PourAbove = new(-0.9f, 1.6f, 0f);

    /// <summary>A point of the character's box in world units.</summary>
    public static Vector3 At((float X, float Y) box) => CharacterFrame.InFrame(box);
}
