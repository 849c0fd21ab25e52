namespace Game.GamePlay.LevelMono.Level2;

/// <summary>The dye bottle of the hair's other half: the same behaviour, a class of its own so the level holds one per half.</summary>
public sealed class Level2PaintSecondHalfMoveProgressBehaviour : Level2PaintFirstHalfMoveProgressBehaviour;
