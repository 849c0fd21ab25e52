using System.Numerics;

namespace Game.Content.Levels.Shared;

/// <summary>How the hammer is held and swung: it rests leaning, and its grip goes to a fixed offset from what it strikes.</summary>
public static class HammerSwing
{
    /// <summary>How far the resting hammer leans left (degrees, counter-clockwise); its turns are measured from there.</summary>
    public const float Lean = 50f;

    /// <summary>Wind-up and strike turns of the hammer from its lean: up to 25° from upright, down to 85°, face on the target.</summary>
    public const float WindUp = -25f;

    /// <summary>The strike turn; see <see cref="WindUp"/>.</summary>
    public const float Strike = 35f;

    /// <summary>Where the hammer's grip goes, from a struck point, so that its face lands there at the strike angle.</summary>
    public static readonly Vector3 Reach = WorldFrame.Offset(253f, -103f);
}
