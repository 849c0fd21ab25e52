using System.Numerics;
using Game.Content.Art.Character;

namespace Game.Content.Levels.Shared;

/// <summary>
/// Where the character's box stands in every level's frame: on the rug, above the panel's bottom row. Points of the box
/// are in pixels, y down (<see cref="CharacterLayout"/>).
/// </summary>
public static class CharacterFrame
{
    /// <summary>Top-left corner of the character's box in the frame.</summary>
    public static readonly (float X, float Y) Corner = (90f, 420f);

    /// <summary>Centre of the character's box: the character's origin.</summary>
    public static Vector3 Origin => InFrame((CharacterLayout.Width / 2f, CharacterLayout.Height / 2f));

    /// <summary>A point of the character's box (pixels, y down) in world units.</summary>
    public static Vector3 InFrame((float X, float Y) box) => WorldFrame.ToWorld(Corner.X + box.X, Corner.Y + box.Y);

}
