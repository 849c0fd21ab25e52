using System.Numerics;
using Game.Content.Levels.Shared;

namespace Game.Content.Levels.Level1;

/// <summary>
/// Where level 1's tools sit, in frame pixels (1080 × 1920, y down): they wait on the floor beside the character, above
/// the panel's bottom row.
/// </summary>
public static class Level1Layout
{
    /// <summary>Where the hammer lies, by its grip.</summary>
    public static readonly Vector3 HammerHome = WorldFrame.ToWorld(940f, 1460f);

    /// <summary>Where the needle lies, by its tip.</summary>
    public static readonly Vector3 NeedleHome = WorldFrame.ToWorld(150f, 1500f);

    /// <summary>Where the wiper waits.</summary>
    public static readonly Vector3 WiperHome = WorldFrame.ToWorld(190f, 1400f);

    /// <summary>Where the ice bag waits.</summary>
    public static readonly Vector3 IceBagHome = WorldFrame.ToWorld(900f, 1390f);

    /// <summary>Where the tape roll waits.</summary>
    public static readonly Vector3 TapeHome = WorldFrame.ToWorld(900f, 1400f);

    /// <summary>Where the comb waits.</summary>
    public static readonly Vector3 CombHome = WorldFrame.ToWorld(880f, 1430f);

    /// <summary>Where the headphones wait.</summary>
    public static readonly Vector3 HeadphoneHome = WorldFrame.ToWorld(200f, 1400f);

    /// <summary>The tape's path around the ears: up to the left ear, over it, across the crown to the right ear, over it, away.</summary>
    public static readonly Vector3[] TapePath =
    [
        CharacterFrame.InFrame((120f, 300f)), CharacterFrame.InFrame((178f, 370f)), CharacterFrame.InFrame((700f, 250f)), CharacterFrame.InFrame((722f, 370f)), WorldFrame.ToWorld(1300f, 1500f),
    ];

    /// <summary>How near the head the headphones must be dropped, in world units.</summary>
    public const float HeadphoneReach = 1.5f;

    /// <summary>How near the left ear the tape must be dropped.</summary>
    public const float TapeReach = 1.6f;

    /// <summary>Radius of the blood stain's area.</summary>
    public const float WiperReach = 1.2f;

    /// <summary>Radius of the black eye's area.</summary>
    public const float IceBagReach = 1.2f;

    /// <summary>Radius of the hair's area.</summary>
    public const float CombReach = 1.6f;

    /// <summary>Seconds of wiping the stain away.</summary>
    public const float WiperHold = 2.5f;

    /// <summary>Seconds of cooling the bruise away.</summary>
    public const float IceBagHold = 2.5f;

    /// <summary>Seconds of combing the tangles out.</summary>
    public const float CombHold = 3f;
}
