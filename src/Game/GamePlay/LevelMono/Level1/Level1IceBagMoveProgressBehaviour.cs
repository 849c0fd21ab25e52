using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>An ice bag held on the black eye fades the bruise away.</summary>
public sealed class Level1IceBagMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The bruise.</summary>
    public SpriteRenderer? hurtingEye;

    protected override void Start()
    {
        base.Start();
        Face.TransEmotion("default");
    }

    protected override void Update()
    {
        base.Update();
        if (isDoneProgress) return;
        ProgressFade.Out(hurtingEye, CalculateProgress());
    }
}
