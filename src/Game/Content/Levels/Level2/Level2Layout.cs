using System.Numerics;
using Game.Content.Art;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level2;

/// <summary>
/// Where level 2's pieces sit: tools in frame pixels (1080 × 1920, y down) on the floor beside the character, the flower
/// box up by the head; points on the character in its box's pixels.
/// </summary>
public static class Level2Layout
{
    /// <summary>Where the two hammer strikes land: the bump's crown, then its middle.</summary>
    public static readonly (float X, float Y)[] Strikes = [(ArtCatalog.Level2.BumpCenter.X, ArtCatalog.Level2.BumpCenter.Y - 20), (ArtCatalog.Level2.BumpCenter.X + 6, ArtCatalog.Level2.BumpCenter.Y + 10)];

    /// <summary>Where the five flowers land on the hair, left to right.</summary>
    public static readonly (float X, float Y)[] FlowerLandings = [(230, 160), (330, 92), (450, 70), (570, 92), (670, 160)];

    /// <summary>Where the flowers wait in the box's mouth, from the box's centre (pixels, y down).</summary>
    public static readonly (float X, float Y)[] FlowersInBox = [(-90, -40), (-45, -55), (0, -45), (45, -55), (90, -40)];

    /// <summary>The centres of the hair's two halves, as the player sees them.</summary>
    public static readonly (float X, float Y) HairLeft = (300, 170), HairRight = (600, 170);

    /// <summary>Where the lollipop is held at the mouth, where it wiggles to, and where it is tossed (frame pixels).</summary>
    public static readonly (float X, float Y) LollipopHeld = (396, 536), LollipopWiggle = (412, 522);

    public static readonly Vector3 LollipopThrow = WorldFrame.ToWorld(1400f, 150f);

    public static readonly Vector3 HammerHome = WorldFrame.ToWorld(940f, 1460f);
    public static readonly Vector3 FlowerBoxHome = WorldFrame.ToWorld(880f, 400f);
    public static readonly Vector3 LollipopHome = WorldFrame.ToWorld(180f, 1440f);
    public static readonly Vector3 DryerHome = WorldFrame.ToWorld(890f, 1420f);
    public static readonly Vector3 PinkDyeHome = WorldFrame.ToWorld(170f, 1440f);
    public static readonly Vector3 VioletDyeHome = WorldFrame.ToWorld(910f, 1440f);

    /// <summary>How near the mouth the lollipop must be dropped.</summary>
    public const float LollipopReach = 1.6f;

    /// <summary>Radius of the hair's area for the dryer, and of each half's for the dye.</summary>
    public const float DryerReach = 2f, DyeReach = 1.4f;

    /// <summary>Seconds of drying and of dyeing each half.</summary>
    public const float DryerHold = 3f, DyeHold = 2.5f;

    /// <summary>How far the dye bottles tip to pour (degrees, counter-clockwise), the pink one to the right, the violet one to the left.</summary>
    public const float PinkPour = -150f, VioletPour = 150f;

    /// <summary>How fast a flower falls, world units per second.</summary>
    public const float FlowerDropSpeed = 5f;

    /// <summary>How small the flowers are while they wait in the box.</summary>
    public const float FlowerInBoxScale = 0.45f;

    /// <summary>A point of the character's box in world units.</summary>
    public static Vector3 At((float X, float Y) box) => CharacterFrame.InFrame(box);
}
