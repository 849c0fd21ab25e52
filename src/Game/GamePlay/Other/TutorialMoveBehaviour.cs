using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;

namespace Game.GamePlay.Other;

/// <summary>The hint hand: moves from where it starts to a point in 0.75 s, over and over.</summary>
public sealed class TutorialMoveBehaviour : Behaviour
{
    /// <summary>The hand that moves.</summary>
    public Transform? hand;

    /// <summary>Where the hand moves to.</summary>
    public Transform? pos1;

    /// <summary>The running move.</summary>
    private Tween moveTween;

    protected override void Start()
    {
        if (!hand || !pos1) return;
        moveTween = hand!.MoveTo(pos1!.position, 0.75f).SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy() => moveTween.Kill();
}
