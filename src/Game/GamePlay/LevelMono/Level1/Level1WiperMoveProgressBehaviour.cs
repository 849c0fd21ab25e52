using Engine.Core;
using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>A wiper held on the blood stain fades it away; the character shuts its eyes while being wiped.</summary>
public sealed class Level1WiperMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The blood stain.</summary>
    public SpriteRenderer? bloods;

    /// <summary>The face shuts its eyes while wiped.</summary>
    private bool eyesShut;

    protected override void Update()
    {
        base.Update();
        ShutEyes(!isDoneProgress && isDragging && isOnProgress);
        if (isDoneProgress) return;
        ProgressFade.Out(bloods, CalculateProgress());
    }

    private void ShutEyes(bool shut)
    {
        if (shut == eyesShut) return;
        eyesShut = shut;
        if (Face.eyesClose.IsAlive()) Face.eyesClose.gameObject.SetActive(shut);
    }
}
