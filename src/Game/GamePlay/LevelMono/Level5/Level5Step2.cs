using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level5;

/// <summary>Tape over the scrape: it sweeps over and away a little more slowly than level 3's, then a zap heals the scrape.</summary>
public sealed class Level5Step2 : TapeHealMoveBehaviour
{
    protected override float OutSeconds => 0.5f;
}
