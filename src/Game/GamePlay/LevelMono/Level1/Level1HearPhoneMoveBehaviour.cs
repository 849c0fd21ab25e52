using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>Headphones dragged onto the head settle there and the character wears them, cool and unblinking.</summary>
public sealed class Level1HearPhoneMoveBehaviour : MoveBehaviour
{
    public const string PlacedSound = "Headphone";

    /// <summary>The renderer of the worn headphones.</summary>
    public SpriteRenderer? hearPhoneRenderer;

    /// <summary>The worn headphones picture.</summary>
    public Sprite? hearPhoneSprite;

    public override void BehaviourDone()
    {
        if (behaviourEffect.IsAlive()) behaviourEffect.SetActive(true);
        moveObject!.transform.LocalMoveTo(Vector3.Zero, 0.5f).OnComplete(this, static step =>
        {
            step.audioService.PlaySound(PlacedSound);
            step.hearPhoneRenderer!.sprite = step.hearPhoneSprite;
            step.moveObject!.SetActive(false);
            step.CommonEnding();
        });
        Face.TransEmotion("cool");
        Face.LockingBlink = true;
    }
}
