using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Effects;
using Engine.Injection;
using Engine.Input;
using Engine.Tasks;
using Engine.Tweening;
using Engine.UI;
using Game.Blueprints;
using Game.GamePlay.Other;
using Game.Services;
using Game.StateMachine;
using Orvane.Plugins.Signals;

using Orvane.Utilities.SoundManager;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// A level: runs its steps in order, plays the win animation after the last, shows the done button, and on that button
/// publishes <see cref="LevelCompleteSignal"/> with the counts of all and of finished behaviours.
/// </summary>
public class BaseLevel : Behaviour
{
    /// <summary>Seconds from the last step's end until the done button starts to fade in.</summary>
    public const float DoneButtonDelay = 3f;

    /// <summary>The level being played, from the play session at start.</summary>
    public LevelRecord? levelRecord;

    /// <summary>Where the level-complete signal goes.</summary>
    [Inject]
    public ISignalBus? signalBus;

    /// <summary>Holds the play session.</summary>
    [Inject]
    public GameDataState? gameDataState;

    /// <summary>The level's steps in play order.</summary>
    public List<BaseStep> steps = [];

    /// <summary>The step now running.</summary>
    public BaseStep? currentStep;

    /// <summary>The level's button panel.</summary>
    public LevelUIMono? levelUI;

    /// <summary>The character's face.</summary>
    public EmotionHandle? emotionHandle;

    /// <summary>Skin the win animation dresses the character in; an item bought with an ad may replace it.</summary>
    public string levelSkinName = "";

    /// <summary>The looping win animation.</summary>
    public string levelAnimName = "";

    /// <summary>The still character shown during play.</summary>
    public Transform? character;

    /// <summary>The animated character shown for the win.</summary>
    public SkeletonAnimation? skeletonAnimation;

    /// <summary>The looping sound of the win; none when empty.</summary>
    public string winningSoundName = "";

    /// <summary>Win effect, shown when the last step ends.</summary>
    public ParticleSystem? winParticleSystem;

    /// <summary>Where the win sound plays.</summary>
    [Inject]
    private IAudioService audioService = null!;

    /// <summary>Developer switches; none means all off.</summary>
    [Inject(Optional = true)]
    private DeveloperSettings? developerSettings = null;

    // What every step is started with, made at the first step.
    private BaseStepRequire? stepRequire;
    private Action? onStepDone;

    private LevelUIMono UI => levelUI
        ? levelUI!
        : throw new InvalidOperationException($"Level '{name}' has no button panel (levelUI).");

    /// <summary>Starts the first step; its item is offered at once, with the item button.</summary>
    public void StartStep()
    {
        BeginStep(0);
        var ui = UI;
        ui.itemImage!.gameObject.SetActive(true);
        ui.btnItem!.gameObject.SetActive(true);
        ui.btnNext!.gameObject.SetActive(false);
    }

    /// <summary>Starts the step at the index.</summary>
    public void NextStep(int index) => BeginStep(index);

    /// <summary>Ends a step: starts the next one, or after the last plays the win and shows the done button.</summary>
    public void OnStepDone()
    {
        emotionHandle?.RemoveTarget();
        var index = currentStep is null ? -1 : steps.IndexOf(currentStep);
        if (index + 1 != steps.Count)
        {
            NextStep(Math.Min(index + 1, steps.Count - 1));
            return;
        }
        ShowAnim();
        ShowDoneButton();
    }

    /// <summary>The done button fades in after <see cref="DoneButtonDelay"/> and takes clicks once it starts to.</summary>
    private void ShowDoneButton()
    {
        var done = UI.btnDone!;
        done.onClick.AddListener(OnClickNextLastStep);
        var image = done.GetComponent<Image>();
        image?.FadeTo(0f, 0f);
        done.interactable = image is null;
        done.gameObject.SetActive(true);
        image?.FadeTo(1f, 0.5f).SetDelay(DoneButtonDelay).OnStart(() => done.interactable = true);
    }

    /// <summary>The win: particles at once; after 2 s the win sound loops and the animated character replaces the still one.</summary>
    public void ShowAnim() => PlayWin().Forget();

    /// <summary>The done button: hides it and publishes the level's result.</summary>
    public void OnClickNextLastStep()
    {
        var done = UI.btnDone!;
        done.onClick.RemoveListener(OnClickNextLastStep);
        done.gameObject.SetActive(false);
        CheckAndSuggestionAdsBehaviour();
    }

    /// <summary>Stamps the end time, counts all and finished behaviours, and fires <see cref="LevelCompleteSignal"/>.</summary>
    public void CheckAndSuggestionAdsBehaviour()
    {
        var session = gameDataState!.GamePlaySessionData;
        session.EndTime = DateTime.Now;
        int all = 0, completed = 0;
        foreach (var step in steps)
        foreach (var behaviour in step.behaviours)
        {
            all++;
            if (behaviour.isFinished) completed++;
        }
        signalBus!.Fire(new LevelCompleteSignal { GamePlaySessionData = session, AllBehaviour = all, CompletedBehaviour = completed });
    }

    protected override void Start() => Begin().Forget();

    protected override void Update()
    {
        if (developerSettings is { DebugKeys: true } && Input.GetKeyDown(KeyCode.Space) && currentStep is { isActive: true } step) step.EndStep();
    }

    private async Task Begin()
    {
        await GameTask.WaitUntil(() => signalBus is not null && gameDataState is not null, destroyCancellationToken);
        if (!gameObject.activeInHierarchy) return;
        levelRecord = gameDataState!.GamePlaySessionData.CurrentLevel;
        if (TemplateProblem() is { } problem)
        {
            Engine.Diagnostics.Debug.LogError(problem);
            return;
        }
        StartStep();
    }

    private void BeginStep(int index)
    {
        currentStep = steps[index];
        UI.stepName!.text = StepName(index);
        stepRequire ??= new BaseStepRequire { BaseLevel = this, LevelUI = levelUI, EmotionHandle = emotionHandle };
        currentStep.StartStep(onStepDone ??= OnStepDone, stepRequire);
    }

    /// <summary>The name of the step at the index in the level's table.</summary>
    private string StepName(int index)
    {
        var at = 0;
        foreach (var step in levelRecord!.Steps.Values)
            if (at++ == index) return step.StepName;
        throw new ArgumentOutOfRangeException(nameof(index), index, $"Level '{name}' has no step {index} in its table.");
    }

    // No destroy token, whose source and registration the wait would allocate: a level destroyed meanwhile just stops.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask PlayWin()
    {
        winParticleSystem?.gameObject.SetActive(true);
        await GameTask.Delay(2000);
        if (!this || !gameObject.activeInHierarchy) return;
        if (!string.IsNullOrEmpty(winningSoundName)) audioService.PlaySound(winningSoundName, isLoop: true);
        character?.gameObject.SetActive(false);
        if (skeletonAnimation is not { } skeleton) return;
        skeleton.gameObject.SetActive(true);
        if (skeleton.HasSkin(levelSkinName))
        {
            skeleton.SetSkin(levelSkinName);
            skeleton.SetToSetupPose();
        }
        try
        {
            skeleton.SetAnimation(0, levelAnimName, true);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // An unknown animation leaves the character in its setup pose.
        }
    }

    /// <summary>Why the template cannot be played to its end, or null when it can.</summary>
    private string? TemplateProblem()
    {
        if (levelRecord is null) return $"Level '{name}' started without a current level in the play session.";
        if (steps.Count == 0) return $"Level '{name}' has no steps.";
        if (steps.Count > levelRecord.Steps.Count)
            return $"Level '{name}' has {steps.Count} steps but level {levelRecord.Id} of the level table names only {levelRecord.Steps.Count}.";
        foreach (var step in steps)
            if (step.behaviours.Count == 0) return $"Step '{step.name}' of level '{name}' has no behaviours.";
        return null;
    }
}
