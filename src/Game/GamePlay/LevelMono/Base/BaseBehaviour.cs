using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tweening;
using FeatureTemplate.Scripts.Services.Common;
using Game.GamePlay.Other;
using Game.Services;

using Orvane.Utilities.SoundManager;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// The contract of every touch behaviour: one tool or action the player uses on the character. It is offered by its step,
/// started when the player takes its item, reads the pointer while it runs, and ends once: finished or skipped.
/// </summary>
public abstract class BaseBehaviour : Behaviour
{
    /// <summary>Name of the scene object whose camera the behaviours read the pointer through.</summary>
    public const string GameCameraName = "GameCamera";

    /// <summary>How far below a target the eyes aim, in world units.</summary>
    public const float LookOffsetY = -3.5f;

    /// <summary>Sound of every finished behaviour.</summary>
    public const string DoneSound = "Headphone";

    /// <summary>How much bigger a grabbed tool looks.</summary>
    public const float GrabGrowth = 0.1f;

    /// <summary>Seconds a tool takes to grow when grabbed and to shrink back when let go.</summary>
    public const float GrabSeconds = 0.15f;

    /// <summary>The item must be bought with a rewarded ad, or skipped.</summary>
    public bool adsRequire;

    /// <summary>Win skin that finishing this behaviour unlocks when it was bought with an ad.</summary>
    public string adSkinUnlock = "";

    /// <summary>The step's callback for when the behaviour ends; set when it is started or skipped.</summary>
    public Action? endBehaviourAction;

    /// <summary>True once the behaviour has finished; false after a skip.</summary>
    public bool isFinished;

    /// <summary>The camera the pointer is read through, found at start.</summary>
    public Camera? camera;

    /// <summary>The step that offered the behaviour.</summary>
    public BaseStep? baseStep;

    /// <summary>Effect some behaviours show before they end.</summary>
    public GameObject? behaviourEffect;

    /// <summary>The hint (a pointing hand), hidden by a press on the right spot; may be absent.</summary>
    public GameObject? tutorial;

    /// <summary>Effect shown for 3 s when the behaviour finishes; may be absent.</summary>
    public GameObject? behaviourDoneEffect;

    /// <summary>Haptics.</summary>
    [Inject]
    public IFeatureVibrationService featureVibrationService = null!;

    /// <summary>The item's picture on the panel.</summary>
    public Sprite? icon;

    /// <summary>Where the behaviours play their sounds.</summary>
    [Inject]
    protected IAudioService audioService = null!;

    /// <summary>True once an ending that takes time has begun: presses are ignored from then on; releases still let go.</summary>
    protected virtual bool IsFinishing => false;

    /// <summary>The level's collaborators, from the step that offered this behaviour.</summary>
    protected BaseStepRequire Require => baseStep?.Require
        ?? throw new InvalidOperationException($"Behaviour '{name}' runs outside a started step; a step must offer it first.");

    /// <summary>The character's face.</summary>
    protected EmotionHandle Face => Require.EmotionHandle
        ?? throw new InvalidOperationException($"Behaviour '{name}': the level of its step has no face (EmotionHandle).");

    /// <summary>The level's button panel.</summary>
    protected LevelUIMono LevelUI => Require.LevelUI
        ?? throw new InvalidOperationException($"Behaviour '{name}': the level of its step has no button panel (LevelUIMono).");

    private Camera GameCamera => camera
        ? camera!
        : throw new InvalidOperationException($"Behaviour '{name}' found no camera on a scene object named \"{GameCameraName}\".");

    /// <summary>Activates the behaviour's object, so it starts and reads the pointer.</summary>
    public virtual void BehaviourStart() => gameObject.SetActive(true);

    /// <summary>The common successful ending; see <see cref="CommonEnding"/>.</summary>
    public virtual void BehaviourDone() => CommonEnding();

    /// <summary>Ends the behaviour without finishing it.</summary>
    public virtual void BehaviourSkip()
    {
        isFinished = false;
        gameObject.SetActive(false);
        endBehaviourAction?.Invoke();
    }

    /// <summary>The pointer went down this frame.</summary>
    public virtual void OnClickDown()
    {
    }

    /// <summary>The pointer went up this frame.</summary>
    public virtual void OnClickUp()
    {
    }

    /// <summary>
    /// True when the pointer is over the area: the camera's ray through it hits the area's collider first, and no UI that
    /// takes hits covers the pointer. A hit hides the hint.
    /// </summary>
    public bool IsCorrectTap(GameObject? area)
    {
        var hit = Physics2D.RaycastFromScreen(GameCamera, Input.mousePosition);
        var correct = hit && area is not null && hit.collider!.gameObject == area;
        if (correct && tutorial.IsAlive()) tutorial.SetActive(false);
        return correct;
    }

    /// <summary>The pointer on the plane the camera looks at (z = 0 for a camera on the z axis).</summary>
    public Vector3 GetMouseWorldPosition()
    {
        var view = GameCamera;
        var pointer = Input.mousePosition;
        return view.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, -view.transform.position.Z));
    }

    protected override void Start() => camera = GameObject.Find(GameCameraName)?.GetComponent<Camera>();

    protected override void Update()
    {
        if (isFinished) return;
        if (Input.GetMouseButtonDown(0) && !IsFinishing) OnClickDown();
        if (Input.GetMouseButtonUp(0)) OnClickUp();
    }

    /// <summary>Grabs a tool under the pointer: it grows to the given scale and keeps its offset from the pointer, which is returned.</summary>
    protected Vector3 Grab(Transform tool, float grownScale)
    {
        tool.ScaleTo(grownScale, GrabSeconds);
        return tool.position - GetMouseWorldPosition();
    }

    /// <summary>Lets a grabbed tool go: it shrinks back to the given scale.</summary>
    protected static void LetGo(Transform tool, float restScale) => tool.ScaleTo(restScale, GrabSeconds);

    /// <summary>Shows or hides the face's closed-eyes overlay.</summary>
    protected void CloseEyes(bool closed)
    {
        if (Face.eyesClose.IsAlive()) Face.eyesClose.gameObject.SetActive(closed);
    }

    /// <summary>Looks at a target with the behaviours' offset.</summary>
    protected void LookAt(GameObject? target)
    {
        if (target.IsAlive()) Face.SetTarget(target.transform, LookOffsetY);
    }

    /// <summary>
    /// Runs at most once: the done sound, the fly-away of the behaviour's object, the eyes let go, the step's callback
    /// (so the next item is offered at once), the done effect for 3 s and the success haptic.
    /// </summary>
    protected void CommonEnding()
    {
        if (isFinished) return;
        isFinished = true;
        audioService.PlaySound(DoneSound);
        FlyAway();
        Face.lookingTarget = null;
        endBehaviourAction?.Invoke();
        if (behaviourDoneEffect.IsAlive())
        {
            behaviourDoneEffect.SetActive(true);
            TweenRunner.Instance.DelayedCall(3f, behaviourDoneEffect, static effect => effect.SetActive(false), unscaled: true)
                .SetTarget(behaviourDoneEffect);
        }
        featureVibrationService.PlayPresetType(IFeatureVibrationPresetType.Success);
    }

    private void FlyAway()
    {
        var t = transform;
        t.MoveYTo(t.position.Y - 5f, 0.2f).SetDelay(0.15f).OnComplete(t, static tool =>
            tool.MoveYTo(tool.position.Y + 100f, 1f).OnComplete(tool.gameObject, static go => go.SetActive(false)));
    }
}
