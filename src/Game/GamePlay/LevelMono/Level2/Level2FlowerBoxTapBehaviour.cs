using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Drawing;
using Engine.Tasks;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level2;

/// <summary>A flower box tipped over the head by two taps: the first drops flowers 0, 2 and 4, the second 1 and 3, each onto its own place.</summary>
public sealed class Level2FlowerBoxTapBehaviour : StagedTapBehaviour
{
    public const string RattleSound = "Rattle";

    private static readonly int[][] Drops = [[0, 2, 4], [1, 3]];

    /// <summary>The flowers, waiting in the box.</summary>
    public List<SpriteRenderer> flowerSprites = [];

    /// <summary>Where each flower lands.</summary>
    public List<Transform> flowerLocalTransforms = [];

    /// <summary>How fast a flower falls, world units per second.</summary>
    public float dropSpeed = 6f;

    protected override int StageCount => 2;

    public override void BehaviourDone() => FinishAfterLanding().Forget();

    protected override void PlayStage(int stage) => PlayFlowerTween();

    /// <summary>The box tips out the flowers of the stage in play.</summary>
    private void PlayFlowerTween()
    {
        var box = tapArea!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(box.LocalRotateTo(20f, 0.25f))
            .Append(box.LocalRotateTo(130f, 0.35f).SetEase(Ease.OutBounce))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(RattleSound);
                foreach (var flower in Drops[step.PlayingStage]) step.DoFlowerAnimation(flower);
            })
            .Append(box.LocalRotateTo(35f, 0.25f))
            .AppendCallback(this, static step => step.EndStage());
    }

    private void DoFlowerAnimation(int i)
    {
        var flower = flowerSprites[i].transform;
        var landing = flowerLocalTransforms[i];
        flower.SetParent(landing, worldPositionStays: true);
        var distance = Vector3.Distance(flower.position, landing.position);
        flower.ScaleTo(1f, 0.35f).SetEase(Ease.OutBounce);
        flower.RotateTo(360f, 3f, RotateMode.FullTurn).SetEase(Ease.Linear);
        flower.LocalMoveTo(Vector3.Zero, distance / dropSpeed);
    }

    // No destroy token, whose source and registration the wait would allocate: a behaviour destroyed meanwhile just stops.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask FinishAfterLanding()
    {
        await GameTask.Delay(1000);
        if (!this || !gameObject.activeInHierarchy) return;
        CommonEnding();
        Face.BlinkEye(BlinkEyeEnum.Left, 3);
    }
}
