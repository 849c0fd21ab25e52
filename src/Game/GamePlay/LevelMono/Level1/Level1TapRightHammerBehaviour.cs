using Engine.Core;
using Engine.Drawing;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>Three hammer strikes that mend three bone pictures of the right arm, one per tap.</summary>
public sealed class Level1TapRightHammerBehaviour : HammerTapBehaviour
{
    /// <summary>Where the hammer strikes the first break.</summary>
    public Transform? targetPos1;

    /// <summary>Where it strikes the second.</summary>
    public Transform? targetPos2;

    /// <summary>Where it strikes the third.</summary>
    public Transform? targetPos3;

    /// <summary>The mended bone pictures, one per break.</summary>
    public List<Sprite> rightBone = [];

    /// <summary>The renderers of the breaks.</summary>
    public List<SpriteRenderer> boneRenderers = [];

    protected override int StageCount => 3;

    protected override void PlayStage(int stage) => PlayHammerTween(stage switch
    {
        0 => targetPos1!,
        1 => targetPos2!,
        _ => targetPos3!,
    }, stage);

    protected override void OnStrike(int bone) => boneRenderers[bone].sprite = rightBone[bone];
}
