using System.Numerics;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level5;

/// <summary>Where level 5's pieces sit: tools in frame pixels (1080 × 1920, y down) on the floor, and what they reach for.</summary>
public static class Level5Layout
{
    public static readonly Vector3 PliersHome = WorldFrame.ToWorld(900f, 1420f);

    /// <summary>How far out along a dart the pliers' hinge grips it, and how far out they pull it.</summary>
    public const float GripOut = 2f, PullOut = 3.4f;

    /// <summary>Where the tray waits off to the left, and where it comes to rest.</summary>
    public static readonly Vector3 TrayAway = WorldFrame.ToWorld(-300f, 1450f), TrayIn = WorldFrame.ToWorld(300f, 1450f);

    public static readonly Vector3 TapeHome = WorldFrame.ToWorld(880f, 1420f);

    /// <summary>The tape's sweep: from left of the scrape to off the top right.</summary>
    public static readonly Vector3 TapeFrom = WorldFrame.Offset(-120f, 30f), TapeOut = WorldFrame.ToWorld(1400f, 250f);

    public const float TapeReach = 1.5f;

    /// <summary>The scrape is painted smaller than level 3's crack.</summary>
    public const float ScrapeScale = 0.7f;

    public static readonly Vector3 BottleHome = WorldFrame.ToWorld(190f, 1420f);

    public const float BottleReach = 1.6f, BottleHold = 2.5f;

    /// <summary>Where the screwdriver starts from the eye, world units up and right.</summary>
    public const float ScrewdriverStart = 0.9f;

    public static readonly Vector3 TweezersHome = WorldFrame.ToWorld(880f, 1440f);

    /// <summary>The tweezers come at the eye from above, jaws down (degrees).</summary>
    public const float TweezersTurn = 180f;

    /// <summary>How far above the lashes the tweezers take hold, and where they set them.</summary>
    public static readonly Vector3 TweezersHold = new(0f, 1.3f, 0f), TweezersSet = new(0f, 1.05f, 0f);

    public const float TweezersReach = 1.6f;

    /// <summary>A point of the character's box in world units.</summary>
    public static Vector3 At((float X, float Y) box) => CharacterFrame.InFrame(box);
}
