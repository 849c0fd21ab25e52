using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Loop;
using Engine.Tasks;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// Drag a tool into an area and hold it there until the panel's bar fills: progress counts only while the tool is held
/// inside the area, stays where it is otherwise, and completes on the first held frame after the time has run out.
/// </summary>
public class MoveProgressBehaviour : BaseBehaviour
{
    /// <summary>Seconds the effect shows before the common ending.</summary>
    public const float EffectSeconds = 0.5f;

    public bool isDragging;
    public Vector3 offset;
    public bool isOnProgress;
    public bool isDoneProgress;
    public GameObject? moveObject;
    public GameObject? correctArea;
    public float correctThreshold;

    /// <summary>Seconds of holding still needed; counts down during play.</summary>
    public float progressTime;

    public float defaultTime;
    public string audioName = "";
    public GameObject? enableObjectOnTap;
    public string levelVibrationOnTap = "";
    public bool isLoop = true;
    public bool playSoundOnCol;
    public bool isDonePlaySound;
    public float defaultScale;

    /// <summary>Once the bar is full the effect plays out; presses no longer grab the tool or start its sound.</summary>
    protected override bool IsFinishing => isDoneProgress;

    /// <summary>Share of the hold done: 0 to 1, past 1 by at most one frame's share; 1 for a hold of no time.</summary>
    public float CalculateProgress() => defaultTime > 0f ? (defaultTime - progressTime) / defaultTime : 1f;

    public override void OnClickDown()
    {
        if (!IsCorrectTap(moveObject)) return;
        isDragging = true;
        var tool = moveObject!.transform;
        tool.ScaleTo(defaultScale + MoveBehaviour.GrabGrowth, MoveBehaviour.GrabSeconds);
        offset = tool.position - GetMouseWorldPosition();
        if (!string.IsNullOrEmpty(audioName) && !playSoundOnCol) soundPlayer.PlaySound(audioName, isLoop);
        if (enableObjectOnTap) enableObjectOnTap!.SetActive(true);
    }

    public override void OnClickUp()
    {
        isDragging = false;
        moveObject!.transform.ScaleTo(defaultScale, MoveBehaviour.GrabSeconds);
        soundPlayer.StopAllSound();
        if (enableObjectOnTap) enableObjectOnTap!.SetActive(false);
    }

    /// <summary>The bar is full: sounds stop, the bar hides, and the behaviour ends.</summary>
    public virtual void ProgressDone()
    {
        isDoneProgress = true;
        soundPlayer.StopAllSound();
        LevelUI.progressBar!.SetActive(false);
        BehaviourDone();
    }

    /// <summary>Shows the effect, then after 0.5 s of game time the common ending.</summary>
    public override void BehaviourDone() => EndAfterEffect().Forget();

    protected override void Start()
    {
        base.Start();
        defaultTime = progressTime;
        LevelUI.progressBar!.SetActive(true);
        defaultScale = moveObject!.transform.localScale.X;
        LookAt(moveObject);
    }

    protected override void Update()
    {
        base.Update();
        if (isDoneProgress || !isDragging) return;
        var tool = moveObject!.transform;
        tool.position = GetMouseWorldPosition() + offset;
        var inside = Vector3.Distance(tool.position, correctArea!.transform.position) < correctThreshold;
        isOnProgress = inside;
        if (!inside) return;
        if (progressTime <= 0f)
        {
            ProgressDone();
            return;
        }
        progressTime -= Time.deltaTime;
        var fill = LevelUI.fillBar!.transform;
        var scale = fill.localScale;
        fill.localScale = scale with { X = CalculateProgress() };
        if (!string.IsNullOrEmpty(audioName) && !isDonePlaySound && playSoundOnCol)
        {
            isDonePlaySound = true;
            soundPlayer.PlaySound(audioName, isLoop);
        }
    }

    protected override void FixedUpdate()
    {
        if (!isDoneProgress && isDragging) UpdateVibration();
    }

    /// <summary>One pulse of the held tool's haptic.</summary>
    private void UpdateVibration() => HapticStrength.Play(featureVibrationService, levelVibrationOnTap);

    private async Task EndAfterEffect()
    {
        if (behaviourEffect) behaviourEffect!.SetActive(true);
        await GameTask.Delay(EffectSeconds, cancellationToken: destroyCancellationToken);
        CommonEnding();
    }
}
