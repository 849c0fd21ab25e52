using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>Four needle passes that sew four stitches along the cut, one per tap.</summary>
public sealed class Level1SewingNeedleTapBehaviour : StagedTapBehaviour
{
    public const string NeedleSound = "Needle";

    /// <summary>Where the needle makes the first stitch.</summary>
    public Transform? targetPos1;

    /// <summary>The second stitch.</summary>
    public Transform? targetPos2;

    /// <summary>The third stitch.</summary>
    public Transform? targetPos3;

    /// <summary>The fourth stitch.</summary>
    public Transform? targetPos4;

    /// <summary>The stitch pictures.</summary>
    public List<Sprite> stitchesSprite = [];

    /// <summary>The renderers the stitches appear on.</summary>
    public List<SpriteRenderer> stitchesRenderer = [];

    /// <summary>The needle's home, taken at start.</summary>
    public Vector3 needlePosition;

    protected override int StageCount => 4;

    protected override void Start()
    {
        base.Start();
        needlePosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayTweenAction(stage switch
    {
        0 => targetPos1!,
        1 => targetPos2!,
        2 => targetPos3!,
        _ => targetPos4!,
    });

    private void PlayTweenAction(Transform point)
    {
        var needle = tapArea!.transform;
        Face.TransEmotion("scare");
        TweenRunner.Instance.CreateSequence()
            .Append(needle.MoveTo(point.position, 0.15f))
            .Append(needle.MoveXTo(-8f, 0.25f).SetRelative().SetEase(Ease.InOutCubic).SetDelay(0.15f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(NeedleSound);
                var stitch = step.PlayingStage;
                step.stitchesRenderer[stitch].sprite = step.stitchesSprite[stitch];
            })
            .Append(needle.MoveTo(needlePosition, 0.15f).SetDelay(0.25f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("default");
                step.EndStage();
            });
    }
}
