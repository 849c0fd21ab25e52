using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Physics2D;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level3;

/// <summary>A crowbar that levers two boards off the head, the right one on the first tap and the left one on the second.</summary>
public sealed class Level3CrowbarTapBehaviour : StagedTapBehaviour
{
    public const string LeverSound = "Wheel";

    /// <summary>The impulse a levered board gives the splinters.</summary>
    public static readonly Vector2 Impulse = new(0f, 50f);

    /// <summary>Where the crowbar levers the right board.</summary>
    public Transform? targetPos1;

    /// <summary>Where it levers the left board.</summary>
    public Transform? targetPos2;

    /// <summary>The right board.</summary>
    public Transform? tach1;

    /// <summary>The left board.</summary>
    public Transform? tach2;

    /// <summary>What each lever pushes.</summary>
    public Rigidbody2D? rb;

    /// <summary>Where the right board's effect plays.</summary>
    public Transform? hammerEffectPos;

    /// <summary>Where the left board's effect plays.</summary>
    public Transform? hammerEffectPos2;

    /// <summary>The lever's effect; may be absent.</summary>
    public ParticleSystem? hammerEffect;

    /// <summary>The crowbar's home, taken at start.</summary>
    public Vector3 crowbarPosition;

    protected override int StageCount => 2;

    public override void BehaviourDone()
    {
        Face.BlinkEye(BlinkEyeEnum.Both, 5);
        CommonEnding();
    }

    protected override void Start()
    {
        base.Start();
        crowbarPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage)
    {
        if (stage == 0) PlayCrowbarRightTween();
        else PlayCrowbarLeftTween();
    }

    private void PlayCrowbarRightTween()
    {
        var bar = tapArea!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(bar.MoveTo(targetPos1!.position, 0.3f))
            .AppendCallback(this, static crowbar => crowbar.audioService.PlaySound(LeverSound))
            .Append(bar.RotateTo(-100f, 0.75f).SetEase(Ease.OutCubic))
            .AppendCallback(this, static crowbar => crowbar.Lever(crowbar.hammerEffectPos))
            .Append(bar.RotateTo(-360f, 0.5f, RotateMode.FullTurn).SetEase(Ease.OutBounce))
            .Append(bar.RotateTo(-190f, 0.3f).SetDelay(0.5f))
            .Join(bar.MoveTo(crowbarPosition, 0.3f).SetDelay(0.5f))
            .AppendCallback(this, static crowbar => crowbar.EndStage());
    }

    private void PlayCrowbarLeftTween()
    {
        var bar = tapArea!.transform;
        bar.localScale = Vector3.One;
        TweenRunner.Instance.CreateSequence()
            .Append(bar.RotateTo(-170f, 0.15f))
            .Join(bar.MoveTo(targetPos2!.position, 0.3f))
            .AppendCallback(this, static crowbar => crowbar.audioService.PlaySound(LeverSound))
            .Append(bar.RotateTo(-260f, 0.75f).SetEase(Ease.OutCubic))
            .AppendCallback(this, static crowbar => crowbar.Lever(crowbar.hammerEffectPos2))
            .Append(bar.RotateTo(700f, 0.5f, RotateMode.FullTurn).SetEase(Ease.OutBounce))
            .Append(bar.MoveTo(crowbarPosition, 0.3f).SetDelay(0.5f))
            .AppendCallback(this, static crowbar => crowbar.EndStage());
    }

    /// <summary>
    /// The board of the stage in play gives (the right one first): the strike feedback, the effect, and a tenth of a
    /// second later the board is off and the splinters fly.
    /// </summary>
    private void Lever(Transform? effectAt)
    {
        StrikeFeedback();
        if (effectAt.IsAlive() && hammerEffect.IsAlive())
        {
            hammerEffect.transform.position = effectAt.position;
            hammerEffect.Play();
        }
        TweenRunner.Instance.DelayedCall(0.1f, this, static crowbar =>
        {
            (crowbar.PlayingStage == 0 ? crowbar.tach1 : crowbar.tach2)!.gameObject.SetActive(false);
            crowbar.rb!.AddForce(Impulse, ForceMode2D.Impulse);
        }, unscaled: true).SetTarget(this);
    }
}
