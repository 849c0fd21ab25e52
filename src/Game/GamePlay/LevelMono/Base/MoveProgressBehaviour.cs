using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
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

    /// <summary>The tool follows the pointer.</summary>
    public bool isDragging;

    /// <summary>Tool position minus pointer position when grabbed.</summary>
    public Vector3 offset;

    /// <summary>The tool is inside the area this frame.</summary>
    public bool isOnProgress;

    /// <summary>The bar is full.</summary>
    public bool isDoneProgress;

    /// <summary>The tool to hold; it needs a 2D collider.</summary>
    public GameObject? moveObject;

    /// <summary>The area's centre; only its world position counts.</summary>
    public GameObject? correctArea;

    /// <summary>The area's radius in world units.</summary>
    public float correctThreshold;

    /// <summary>Seconds of holding still needed; counts down during play.</summary>
    public float progressTime;

    /// <summary>The hold time the behaviour started with.</summary>
    public float defaultTime;

    /// <summary>The tool's sound; empty for none.</summary>
    public string audioName = "";

    /// <summary>Shown while the tool is held; may be absent.</summary>
    public GameObject? enableObjectOnTap;

    /// <summary>Haptic strength of each pulse while held: "1", "2", "3", or anything else for none.</summary>
    public string levelVibrationOnTap = "";

    /// <summary>The tool's sound loops.</summary>
    public bool isLoop = true;

    /// <summary>Play the tool's sound on first entering the area instead of on the grab.</summary>
    public bool playSoundOnCol;

    /// <summary>The entering sound has played.</summary>
    public bool isDonePlaySound;

    /// <summary>The tool's own scale, taken at start.</summary>
    public float defaultScale;

    /// <summary>Once the bar is full the effect plays out; presses no longer grab the tool or start its sound.</summary>
    protected override bool IsFinishing => isDoneProgress;

    /// <summary>Share of the hold done: 0 to 1, past 1 by at most one frame's share; 1 for a hold of no time.</summary>
    public float CalculateProgress() => defaultTime > 0f ? (defaultTime - progressTime) / defaultTime : 1f;

    public override void OnClickDown()
    {
        if (!IsCorrectTap(moveObject)) return;
        isDragging = true;
        offset = Grab(moveObject!.transform, defaultScale + GrabGrowth);
        if (!string.IsNullOrEmpty(audioName) && !playSoundOnCol) audioService.PlaySound(audioName, isLoop);
        if (enableObjectOnTap.IsAlive()) enableObjectOnTap.SetActive(true);
    }

    public override void OnClickUp()
    {
        isDragging = false;
        LetGo(moveObject!.transform, defaultScale);
        audioService.StopAllSound();
        if (enableObjectOnTap.IsAlive()) enableObjectOnTap.SetActive(false);
    }

    /// <summary>The bar is full: sounds stop, the bar hides, and the behaviour ends.</summary>
    public virtual void ProgressDone()
    {
        isDoneProgress = true;
        audioService.StopAllSound();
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
            audioService.PlaySound(audioName, isLoop);
        }
    }

    protected override void FixedUpdate()
    {
        if (!isDoneProgress && isDragging) UpdateVibration();
    }

    /// <summary>One pulse of the held tool's haptic.</summary>
    private void UpdateVibration() => HapticStrength.Play(featureVibrationService, levelVibrationOnTap);

    // No destroy token, whose source and registration the wait would allocate: a behaviour destroyed meanwhile just stops.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask EndAfterEffect()
    {
        if (behaviourEffect.IsAlive()) behaviourEffect.SetActive(true);
        await GameTask.Delay(EffectSeconds);
        if (!this) return;
        CommonEnding();
    }
}
