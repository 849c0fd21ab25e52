using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level2;

/// <summary>A lollipop dropped at the mouth is sucked with a wiggle, then tossed away spinning; the character smiles anew.</summary>
public sealed class Level2LollipopMoveBehaviour : MoveBehaviour
{
    /// <summary>The lollipop's renderer.</summary>
    public SpriteRenderer? lollipopSprite;

    /// <summary>Where the lollipop is held at the mouth.</summary>
    public Transform? holdingLollipop;

    /// <summary>Where it wiggles to and back.</summary>
    public Transform? movingLollipop;

    /// <summary>Where it is tossed.</summary>
    public Transform? throwPosition;

    /// <summary>The eaten lollipop.</summary>
    public Sprite? ateSprite;

    /// <summary>The mouth before.</summary>
    public GameObject? oldMouth;

    /// <summary>The sucking mouth.</summary>
    public GameObject? suckingMouth;

    /// <summary>The mouth after.</summary>
    public GameObject? newMouth;

    public override void BehaviourDone()
    {
        lollipopSprite!.sprite = ateSprite;
        suckingMouth!.SetActive(true);
        oldMouth!.SetActive(false);
        var lollipop = moveObject!.transform;
        var runner = TweenRunner.Instance;
        runner.CreateSequence()
            .Append(lollipop.MoveTo(holdingLollipop!.position, 0.25f))
            .AppendCallback(this, static step =>
            {
                var lollipop = step.moveObject!.transform;
                lollipop.MoveTo(step.movingLollipop!.position, 0.1f).SetLoops(10, LoopType.Yoyo);
                lollipop.MoveTo(step.throwPosition!.position, 0.75f).SetDelay(1.25f);
                lollipop.RotateTo(360f, 0.5f, RotateMode.FullTurn).SetDelay(1.25f).SetEase(Ease.Linear).SetLoops(-5);
            });
        runner.DelayedCall(2f, this, static step =>
        {
            step.suckingMouth!.SetActive(false);
            step.newMouth!.SetActive(true);
            step.CommonEnding();
        }, unscaled: true).SetTarget(this);
    }
}
