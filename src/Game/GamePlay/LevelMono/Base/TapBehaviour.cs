using Engine.Core;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Tap an area a set number of times: a release over the area counts, wherever the press began.</summary>
public class TapBehaviour : BaseBehaviour
{
    /// <summary>The object to tap; it needs a 2D collider.</summary>
    public GameObject? tapArea;

    /// <summary>Taps still needed after the next one; a behaviour set up with n ends on its (n + 1)-th tap.</summary>
    public int tapCount;

    /// <summary>Haptic strength of each counted tap: "1", "2", "3", or anything else for none.</summary>
    public string levelVibration = "";

    /// <summary>A press only hides the hint when it lands on the area.</summary>
    public override void OnClickDown() => IsCorrectTap(tapArea);

    public override void OnClickUp()
    {
        if (!IsCorrectTap(tapArea)) return;
        ActionTap();
        HapticStrength.Play(featureVibrationService, levelVibration);
    }

    /// <summary>What a counted tap does; subclasses animate first and call <see cref="NextTap"/> when done.</summary>
    public virtual void ActionTap() => NextTap();

    /// <summary>Ends the behaviour after the last tap; otherwise shows the hint again and counts the tap.</summary>
    public void NextTap()
    {
        if (tapCount <= 0)
        {
            BehaviourDone();
            return;
        }
        if (tutorial.IsAlive()) tutorial.SetActive(true);
        tapCount--;
    }

    protected override void Start()
    {
        base.Start();
        LookAt(tapArea);
    }
}
