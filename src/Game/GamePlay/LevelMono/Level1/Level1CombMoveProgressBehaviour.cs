using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>A comb held on the hair fades the tangles out and the combed hair in, to a delighted face.</summary>
public sealed class Level1CombMoveProgressBehaviour : MoveProgressBehaviour
{
    /// <summary>The tangled hair, faded out.</summary>
    public SpriteRenderer? failHairTangled;

    /// <summary>The combed hair, faded in.</summary>
    public SpriteRenderer? trueHairTangled;

    public override void BehaviourDone()
    {
        base.BehaviourDone();
        Face.TransEmotion("default");
        Face.LockingBlink = false;
    }

    protected override void Start()
    {
        base.Start();
        Face.TransEmotion("high");
        Face.LockingBlink = true;
    }

    protected override void Update()
    {
        base.Update();
        var progress = CalculateProgress();
        ProgressFade.Out(failHairTangled, progress);
        ProgressFade.In(trueHairTangled, progress);
    }
}
