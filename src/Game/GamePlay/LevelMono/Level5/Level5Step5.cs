using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level5;

/// <summary>
/// Tweezers dropped on the eye set its lashes back. When an earlier ad-unlocked item has dressed the win in
/// <see cref="EarlierSkin"/>, finishing these tweezers unlocks <see cref="CombinedSkin"/> instead.
/// </summary>
public sealed class Level5Step5 : MoveBehaviour
{
    public const string SetSound = "Wheel";

    /// <summary>The win skin an earlier ad-unlocked item of the level gives.</summary>
    public const string EarlierSkin = "5_help_ad3";

    /// <summary>The win skin this behaviour unlocks on top of it.</summary>
    public const string CombinedSkin = "5_help";

    /// <summary>The tweezers.</summary>
    public KepMono? kep;

    /// <summary>Where the tweezers take hold.</summary>
    public Transform? targetPos;

    /// <summary>Where they set the lashes.</summary>
    public Transform? movePos;

    /// <summary>The lashes.</summary>
    public Transform? eyelid;

    public override void BehaviourDone()
    {
        if (Require.BaseLevel!.levelSkinName == EarlierSkin) adSkinUnlock = CombinedSkin;
        ShowKepEffect();
    }

    private void ShowKepEffect()
    {
        var tweezers = kep!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(tweezers.MoveTo(targetPos!.position, 0.5f))
            .AppendCallback(kep, static tweezers => tweezers.OnClose())
            .Append(tweezers.MoveTo(movePos!.position, 0.2f).SetDelay(0.5f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(SetSound);
                step.eyelid!.gameObject.SetActive(true);
                step.CommonEnding();
            });
    }
}
