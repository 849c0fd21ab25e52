using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level3;

/// <summary>Tape over the crack in the head: taped at once, healed by a zap a second later.</summary>
public sealed class Level3TapeMoveBehaviour : TapeHealMoveBehaviour
{
    protected override float OutSeconds => 0.3f;
}
