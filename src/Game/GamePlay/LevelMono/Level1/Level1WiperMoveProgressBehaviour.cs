using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>A wiper held on the blood stain fades it away; the character shuts its eyes while being wiped.</summary>
public sealed class Level1WiperMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The blood stain.</summary>
    public SpriteRenderer? bloods;

    protected override void Update()
    {
        base.Update();
        Face.EyesHeldClosed = !isDoneProgress && isDragging && isOnProgress;
        if (isDoneProgress) return;
        ProgressFade.Out(bloods, CalculateProgress());
    }
}
