using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Drawing;
using Engine.Loop;
using Engine.Tasks;

namespace Game.GamePlay.Other;

/// <summary>
/// The character's face: the irises follow a target, the eyes blink on a timer, and named emotions swap the eyelid and
/// mouth pictures. A missing table, an unknown name or a missing eyelid renderer is ignored.
/// </summary>
public sealed class EmotionHandle : Behaviour
{
    /// <summary>The emotion shown when the face starts and after most animations.</summary>
    public const string DefaultEmotion = "default";

    /// <summary>How far, in the irises' local units, the eyes can turn from centre on each axis.</summary>
    public const float LookLimit = 0.35f;

    /// <summary>Seconds an automatic blink shows the closed-eyes overlay.</summary>
    public const float ClosedEyesSeconds = 0.1f;

    /// <summary>The emotion table; may be absent.</summary>
    public EmotionsScriptable? emotionData;

    /// <summary>The eyelid picture; without it the face does nothing.</summary>
    public SpriteRenderer? eyelids;

    /// <summary>The mouth picture.</summary>
    public SpriteRenderer? mouth;

    /// <summary>The closed-eyes overlay, normally hidden.</summary>
    public Transform? eyesClose;

    /// <summary>The left iris, moved in its local space.</summary>
    public SpriteRenderer? irisesLeft;

    /// <summary>The right iris.</summary>
    public SpriteRenderer? irisesRight;

    /// <summary>How fast the irises approach their goal, per second.</summary>
    public float lookingSpeed = 5f;

    /// <summary>Seconds between automatic blinks.</summary>
    public float blinkEyeTime = 2f;

    /// <summary>What the eyes look at; none looks straight ahead.</summary>
    public Transform? lookingTarget;

    /// <summary>Added to the target's world y before clamping.</summary>
    public float offsetY;

    /// <summary>Seconds left until the next automatic blink.</summary>
    public float currentBlinkEyeTime;

    /// <summary>True suppresses the automatic blink.</summary>
    public bool LockingBlink;

    private bool eyesHeldClosed;

    /// <summary>Seconds the automatic blink still keeps the closed-eyes overlay shown; 0 when no blink is showing.</summary>
    private float closedEyesTimeLeft;

    /// <summary>While true the closed-eyes overlay stays shown; the end of a blink does not open the eyes.</summary>
    public bool EyesHeldClosed
    {
        get => eyesHeldClosed;
        set
        {
            if (eyesHeldClosed == value) return;
            eyesHeldClosed = value;
            if (eyesClose.IsAlive()) eyesClose.gameObject.SetActive(value);
        }
    }

    /// <summary>Shows an emotion when the table has it.</summary>
    public void TransEmotion(string emotion)
    {
        if (emotionData is null || !emotionData.emotions.TryGetValue(emotion, out var pictures)) return;
        if (eyelids.IsAlive()) eyelids.sprite = pictures.Eyelids;
        if (mouth.IsAlive()) mouth.sprite = pictures.Mouth;
    }

    /// <summary>Looks at a target, its world y shifted by offsetY.</summary>
    public void SetTarget(Transform target, float offsetY = -3.5f)
    {
        lookingTarget = target;
        this.offsetY = offsetY;
    }

    /// <summary>Looks straight ahead.</summary>
    public void RemoveTarget() => lookingTarget = null;

    /// <summary>One automatic blink: the closed-eyes overlay for 100 ms, unless blinking is locked.</summary>
    public void BlinkEye()
    {
        if (LockingBlink || !eyesClose.IsAlive()) return;
        eyesClose.gameObject.SetActive(true);
        closedEyesTimeLeft = ClosedEyesSeconds;
    }

    /// <summary>Blinks one eye or both count + 1 times, one every 300 ms, ending on the default emotion; ignores the lock.</summary>
    public void BlinkEye(BlinkEyeEnum type, int count = 5) => CountedBlink(type, count).Forget();

    protected override void Start()
    {
        TransEmotion(DefaultEmotion);
        currentBlinkEyeTime = blinkEyeTime;
    }

    protected override void Update()
    {
        OpenEyesAfterBlink();
        if (!eyelids) return;
        var goal = Vector3.Zero;
        if (lookingTarget.IsAlive()) goal = LookGoal(lookingTarget.position, offsetY);
        var factor = Math.Clamp(lookingSpeed * Time.deltaTime, 0f, 1f);
        Follow(irisesLeft, goal, factor);
        Follow(irisesRight, goal, factor);

        if (currentBlinkEyeTime > 0f)
        {
            currentBlinkEyeTime -= Time.deltaTime;
            return;
        }
        currentBlinkEyeTime = blinkEyeTime;
        BlinkEye();
    }

    /// <summary>Where the irises head for a target at a world position: its x, and its y plus offsetY, each clamped to the look limit.</summary>
    public static Vector3 LookGoal(Vector3 target, float offsetY) => new(
        Math.Clamp(target.X, -LookLimit, LookLimit), Math.Clamp(target.Y + offsetY, -LookLimit, LookLimit), target.Z);

    private static void Follow(SpriteRenderer? iris, Vector3 goal, float factor)
    {
        if (!iris.IsAlive()) return;
        var t = iris.transform;
        t.localPosition = Vector3.Lerp(t.localPosition, goal, factor);
    }

    private void OpenEyesAfterBlink()
    {
        if (closedEyesTimeLeft <= 0f) return;
        closedEyesTimeLeft -= Time.deltaTime;
        if (closedEyesTimeLeft > 0f) return;
        if (!eyesHeldClosed && eyesClose.IsAlive()) eyesClose.gameObject.SetActive(false);
    }

    // The waits take no destroy token, whose source and registration would be allocated at the face's first blink: a face
    // destroyed meanwhile ends the blink when it wakes.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask CountedBlink(BlinkEyeEnum type, int count)
    {
        var shut = type switch
        {
            BlinkEyeEnum.Left => "blink_left",
            BlinkEyeEnum.Right => "blink_right",
            _ => "closed",
        };
        for (var left = count; ; left--)
        {
            TransEmotion(shut);
            await GameTask.Delay(200);
            if (!this) return;
            TransEmotion(DefaultEmotion);
            if (left <= 0) return;
            await GameTask.Delay(100);
            if (!this) return;
        }
    }
}
