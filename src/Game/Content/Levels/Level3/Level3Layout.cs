using System.Numerics;
using Game.Content.Art;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level3;

/// <summary>Where level 3's pieces sit: tools in frame pixels (1080 × 1920, y down) on the floor, and what they reach for.</summary>
public static class Level3Layout
{
    /// <summary>How the boards tilt on the head (degrees), the right one down to the right, the left one down to the left.</summary>
    public const float PlankTilt = 18f;

    public static readonly Vector3 CrowbarHome = WorldFrame.ToWorld(930f, 1430f);

    /// <summary>Where the crowbar's claw sets under each board: its outer end.</summary>
    public static readonly Vector3 LeverRight = WorldFrame.ToWorld(830f, 540f), LeverLeft = WorldFrame.ToWorld(250f, 540f);

    /// <summary>The splinters' mass: each lever sends them up at impulse / mass.</summary>
    public const float ChipsMass = 4f;

    public static readonly Vector3 WiperHome = WorldFrame.ToWorld(190f, 1400f);

    /// <summary>The wiper's area takes in both cheeks.</summary>
    public const float WiperReach = 1.8f, WiperHold = 3f;

    public static readonly Vector3 PliersHome = WorldFrame.ToWorld(880f, 1440f);

    /// <summary>The pliers lie with their jaws to the left (degrees).</summary>
    public const float PliersTurn = 90f;

    public const float PliersReach = 1.5f;

    /// <summary>Where the tray waits off to the right, and where it comes to rest.</summary>
    public static readonly Vector3 TrayAway = WorldFrame.ToWorld(1350f, 1180f), TrayIn = WorldFrame.ToWorld(330f, 1180f);

    public static readonly Vector3 TapeHome = WorldFrame.ToWorld(880f, 1420f);

    /// <summary>The tape's sweep: from left of the crack, over it, off to the top right.</summary>
    public static readonly Vector3 TapeFrom = At(ArtCatalog.Level3.CrackCenter) + WorldFrame.Offset(-120f, 30f), TapeOut = WorldFrame.ToWorld(1400f, 250f);

    public const float TapeReach = 1.5f;

    public static readonly Vector3 BatteryHome = WorldFrame.ToWorld(190f, 1420f);

    public const float BatteryReach = 1.5f;

    /// <summary>A point of the character's box in world units.</summary>
    public static Vector3 At((float X, float Y) box) => CharacterFrame.InFrame(box);
}
