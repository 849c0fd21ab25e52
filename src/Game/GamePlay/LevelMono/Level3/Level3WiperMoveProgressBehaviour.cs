using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level3;

/// <summary>A wiper held on the blood wipes every stain away at once; the eyes shut while it wipes and open when it stops.</summary>
public sealed class Level3WiperMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The blood stains.</summary>
    public SpriteRenderer[] bloods = [];

    protected override void Update()
    {
        base.Update();
        if (isDoneProgress)
        {
            CloseEyes(false);
            return;
        }
        var progress = CalculateProgress();
        foreach (var blood in bloods) ProgressFade.Out(blood, bloods[0], progress);
        CloseEyes(isDragging && isOnProgress);
    }
}
