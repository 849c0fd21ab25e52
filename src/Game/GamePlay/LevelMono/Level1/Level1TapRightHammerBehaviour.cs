using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>Three hammer strikes that mend three bone pictures of the right arm, one per tap.</summary>
public sealed class Level1TapRightHammerBehaviour : StagedTapBehaviour
{
    public const string HammerSound = "Hammer";

    /// <summary>Where the hammer strikes the first break.</summary>
    public Transform? targetPos1;

    /// <summary>Where it strikes the second.</summary>
    public Transform? targetPos2;

    /// <summary>Where it strikes the third.</summary>
    public Transform? targetPos3;

    /// <summary>Where the strike effect plays.</summary>
    public Transform? hammerEffectPos;

    /// <summary>The strike effect; may be absent.</summary>
    public ParticleSystem? hammerEffect;

    /// <summary>Wind-up angle, degrees.</summary>
    public float rotateValue1;

    /// <summary>Strike angle, degrees.</summary>
    public float rotateValue2;

    /// <summary>The mended bone pictures, one per break.</summary>
    public List<Sprite> rightBone = [];

    /// <summary>The renderers of the breaks.</summary>
    public List<SpriteRenderer> boneRenderers = [];

    /// <summary>The hammer's home, taken at start.</summary>
    public Vector3 hammerPosition;

    protected override int StageCount => 3;

    protected override void Start()
    {
        base.Start();
        hammerPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayHammerTween(stage switch
    {
        0 => targetPos1!,
        1 => targetPos2!,
        _ => targetPos3!,
    }, stage);

    private void PlayHammerTween(Transform point, int bone)
    {
        var hammer = tapArea!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(hammer.MoveTo(point.position, 0.15f))
            .Append(hammer.LocalRotateTo(rotateValue1, 0.25f).SetDelay(0.15f))
            .Append(hammer.LocalRotateTo(rotateValue2, 0.15f))
            .AppendCallback(() => Strike(bone))
            .Append(hammer.LocalRotateTo(0f, 0.15f))
            .Join(hammer.MoveTo(hammerPosition, 0.15f).SetDelay(0.25f))
            .AppendCallback(EndStage);
    }

    private void Strike(int bone)
    {
        StrikeFeedback();
        if (hammerEffect.IsAlive())
        {
            hammerEffect.transform.position = hammerEffectPos!.position;
            hammerEffect.Play();
        }
        soundPlayer.PlaySound(HammerSound);
        boneRenderers[bone].sprite = rightBone[bone];
    }
}
