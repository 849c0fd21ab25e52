using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>A paint can poured over the shirt in three passes, each covering one set of smudges with fresh paint.</summary>
public sealed class Level4Step8TapBehaviour : StagedTapBehaviour
{
    public const string PourSound = "Pouring";

    /// <summary>The first pass's pictures.</summary>
    public Sprite[] tap1Sprites = [];

    /// <summary>The second pass's pictures.</summary>
    public Sprite[] tap2Sprites = [];

    /// <summary>The third pass's pictures.</summary>
    public Sprite[] tap3Sprites = [];

    /// <summary>The renderers of the first pass, one per picture.</summary>
    public SpriteRenderer[] tap1SpritesRenderers = [];

    /// <summary>The renderers of the second pass.</summary>
    public SpriteRenderer[] tap2SpritesRenderers = [];

    /// <summary>The renderers of the third pass.</summary>
    public SpriteRenderer[] tap3SpritesRenderers = [];

    /// <summary>Where the can pours.</summary>
    public Transform? targetPos;

    /// <summary>The can's home, taken at start.</summary>
    public Vector3 paintPosition;

    protected override int StageCount => 3;

    protected override void Start()
    {
        base.Start();
        paintPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayPaintTween();

    /// <summary>The pictures a stage paints and the renderers they go on.</summary>
    private (Sprite[] Sprites, SpriteRenderer[] Renderers) PaintOf(int stage) => stage switch
    {
        0 => (tap1Sprites, tap1SpritesRenderers),
        1 => (tap2Sprites, tap2SpritesRenderers),
        _ => (tap3Sprites, tap3SpritesRenderers),
    };

    private void PlayPaintTween()
    {
        var can = tapArea!.transform;
        Face.LockingBlink = true;
        CloseEyes(true);
        TweenRunner.Instance.CreateSequence()
            .Append(can.MoveTo(targetPos!.position, 0.5f))
            .AppendCallback(this, static step => step.audioService.PlaySound(PourSound))
            .Append(can.RotateTo(125f, 0.3f))
            .AppendCallback(this, static step =>
            {
                var (sprites, renderers) = step.PaintOf(step.PlayingStage);
                for (var j = 0; j < renderers.Length; j++) renderers[j].sprite = sprites[j];
            })
            .Append(can.RotateTo(25f, 0.15f).SetDelay(0.25f))
            .Join(can.MoveTo(paintPosition, 0.35f).SetDelay(0.25f))
            .AppendCallback(this, static step =>
            {
                step.Face.LockingBlink = false;
                step.EndStage();
            });
    }
}
