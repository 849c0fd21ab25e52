using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level5;

/// <summary>
/// A screwdriver that tightens the loose, dizzy eye: each tap spins it once and brings it closer, and on the last one
/// the eye comes right and the hurt mouth smiles.
/// </summary>
public sealed class Level5Step4 : StagedTapBehaviour
{
    public const string SpinSound = "Whirl";

    private static readonly float[] Offsets = [0.6f, 0.3f, 0f];

    /// <summary>The screwdriver's holder, moved closer stage by stage.</summary>
    public Transform? eyeTrans;

    /// <summary>The part that spins.</summary>
    public Transform? eyeRotate;

    /// <summary>The hurt mouth.</summary>
    public Transform? mouthHurt;

    /// <summary>The new mouth.</summary>
    public Transform? mouthNew;

    /// <summary>The dizzy iris.</summary>
    public Transform? eyeiri_old;

    /// <summary>The mended iris.</summary>
    public Transform? eyeiri_new;

    protected override int StageCount => 3;

    public override void BehaviourStart()
    {
        base.BehaviourStart();
        eyeTrans!.gameObject.SetActive(true);
    }

    protected override void PlayStage(int stage)
    {
        if (stage == StageCount - 1)
        {
            mouthHurt!.gameObject.SetActive(false);
            mouthNew!.gameObject.SetActive(true);
            eyeiri_old!.gameObject.SetActive(false);
            eyeiri_new!.gameObject.SetActive(true);
        }
        PlayHatTween(Offsets[stage]);
    }

    private void PlayHatTween(float offset)
    {
        audioService.PlaySound(SpinSound);
        Face.TransEmotion("haft_left");
        TweenRunner.Instance.CreateSequence()
            .Append(eyeRotate!.RotateTo(360f, 0.75f, RotateMode.FullTurn).SetEase(Ease.Linear))
            .Join(eyeTrans!.LocalMoveTo(new Vector3(offset, offset, 0f), 0.75f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("default");
                step.EndStage();
            });
    }
}
