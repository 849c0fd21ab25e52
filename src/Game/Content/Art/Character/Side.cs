namespace Game.Content.Art.Character;

/// <summary>Which side of the character a paired part is on, as the player sees it.</summary>
internal enum Side
{
    Left,
    Right,
}
