using Engine.Core;

namespace Game.GamePlay.Other;

/// <summary>Marks an effect object of a level template.</summary>
public sealed class ItemEffect : Behaviour;
