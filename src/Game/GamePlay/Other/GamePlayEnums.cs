namespace Game.GamePlay.Other;

/// <summary>The home of the game-play enumerations; it holds none yet.</summary>
public sealed class GamePlayEnums;
