using System.Numerics;
using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// One step of a level: offers its behaviours one after another on the level's panel, starts or skips each as the
/// player chooses, and tells the level when the last one has ended.
/// </summary>
public sealed class BaseStep : Behaviour
{
    /// <summary>Placement of the rewarded ad that buys an ad-gated item.</summary>
    public const string BuyItemPlacement = "buy_item";

    /// <summary>Rewarded ads for ad-gated items.</summary>
    [Inject]
    public FeatureAdsServices featureAdsServices = null!;

    /// <summary>The step's behaviours in play order.</summary>
    public List<BaseBehaviour> behaviours = [];

    /// <summary>The behaviour now offered or running.</summary>
    public BaseBehaviour? currentBehaviour;

    /// <summary>True from the start of the step until it ends.</summary>
    public bool isActive;

    /// <summary>The level's callback for when the step ends.</summary>
    private Action? stepDoneAction;

    /// <summary>True when the current item was bought with an ad; only such an item unlocks its win skin.</summary>
    private bool currentTakenThroughAd;

    /// <summary>The level's collaborators, given when the step starts.</summary>
    public BaseStepRequire? Require { get; private set; }

    // The panel listeners and the behaviours' ending callback, made with the step so playing it allocates nothing for them.
    private readonly Action _onActiveItem, _onActiveStep, _onActiveAdsStep, _onSkipItem, _next;

    public BaseStep()
    {
        _onActiveItem = OnClickActiveItem;
        _onActiveStep = OnClickActiveStep;
        _onActiveAdsStep = OnClickActiveAdsStep;
        _onSkipItem = OnClickSkipItem;
        _next = NextBehaviour;
    }

    private LevelUIMono UI => Require?.LevelUI
        ?? throw new InvalidOperationException($"Step '{name}' was started without the level's button panel.");

    /// <summary>Starts the step with its first behaviour; doneStep runs when the step ends.</summary>
    public void StartStep(Action doneStep, BaseStepRequire require)
    {
        if (behaviours.Count == 0) throw new InvalidOperationException($"Step '{name}' has no behaviours; a step needs at least one.");
        currentBehaviour = behaviours[0];
        stepDoneAction = doneStep;
        Require = require;
        isActive = true;
        ActiveStep();
    }

    /// <summary>Offers the current behaviour on the panel.</summary>
    public void ActiveStep()
    {
        var behaviour = Current;
        behaviour.baseStep = this;
        currentTakenThroughAd = false;
        var ui = UI;
        ui.itemImage!.sprite = behaviour.icon;
        ui.btnNext!.gameObject.SetActive(true);
        ui.mainItem!.SetActive(true);
        AddAllOnClickListeners();
    }

    /// <summary>Called by the behaviour when it is finished or skipped: offers the next one, or ends the step after the last.</summary>
    public void NextBehaviour()
    {
        if (!isActive) return;
        var behaviour = Current;
        if (behaviour.adsRequire && behaviour.isFinished && currentTakenThroughAd) Require!.BaseLevel!.levelSkinName = behaviour.adSkinUnlock;
        var index = behaviours.IndexOf(behaviour);
        if (index == behaviours.Count - 1)
        {
            isActive = false;
            stepDoneAction?.Invoke();
            return;
        }
        currentBehaviour = behaviours[Math.Min(index + 1, behaviours.Count - 1)];
        ActiveStep();
    }

    /// <summary>Ends the step at once, whatever its behaviours' state; a behaviour still running then ends into nothing.</summary>
    public void EndStep()
    {
        if (!isActive) return;
        RemoveAllOnClickListeners();
        isActive = false;
        stepDoneAction?.Invoke();
    }

    public void AddAllOnClickListeners()
    {
        var ui = UI;
        ui.btnNext!.onClick.AddListener(_onActiveItem);
        ui.btnItem!.onClick.AddListener(_onActiveStep);
        ui.btnAdsItem!.onClick.AddListener(_onActiveAdsStep);
        ui.btnSkip!.onClick.AddListener(_onSkipItem);
    }

    /// <summary>Removes the step's listeners and clears the panel: item, buttons and progress bar hidden, the fill emptied.</summary>
    public void RemoveAllOnClickListeners()
    {
        var ui = UI;
        ui.btnNext!.onClick.RemoveListener(_onActiveItem);
        ui.btnItem!.onClick.RemoveListener(_onActiveStep);
        ui.btnAdsItem!.onClick.RemoveListener(_onActiveAdsStep);
        ui.btnSkip!.onClick.RemoveListener(_onSkipItem);
        ui.itemImage!.gameObject.SetActive(false);
        ui.btnItem.gameObject.SetActive(false);
        ui.btnAdsItem.gameObject.SetActive(false);
        ui.btnSkip.gameObject.SetActive(false);
        ui.progressBar!.SetActive(false);
        ui.fillBar!.transform.localScale = new Vector3(0f, 1f, 1f);
        ui.mainItem!.SetActive(false);
    }

    /// <summary>The next button: reveals the item, with the item button, or the ad and skip buttons for an ad-gated one.</summary>
    public void OnClickActiveItem()
    {
        var ui = UI;
        ui.itemImage!.gameObject.SetActive(true);
        if (Current.adsRequire)
        {
            ui.btnAdsItem!.gameObject.SetActive(true);
            ui.btnSkip!.gameObject.SetActive(true);
        }
        else
        {
            ui.btnItem!.gameObject.SetActive(true);
        }
        ui.btnNext!.gameObject.SetActive(false);
    }

    /// <summary>The item button: takes the item and starts its behaviour.</summary>
    public void OnClickActiveStep()
    {
        RemoveAllOnClickListeners();
        var behaviour = Current;
        behaviour.endBehaviourAction = _next;
        behaviour.BehaviourStart();
    }

    /// <summary>The ad button: takes the item once a rewarded ad has paid for it; without an ad the panel stays as it is.</summary>
    public void OnClickActiveAdsStep() => featureAdsServices.ShowRewardedAd(BuyItemPlacement, () =>
    {
        currentTakenThroughAd = true;
        OnClickActiveStep();
    });

    /// <summary>The skip button: ends the item's behaviour unfinished.</summary>
    public void OnClickSkipItem()
    {
        RemoveAllOnClickListeners();
        var behaviour = Current;
        behaviour.endBehaviourAction = _next;
        behaviour.BehaviourSkip();
    }

    private BaseBehaviour Current => currentBehaviour
        ? currentBehaviour!
        : throw new InvalidOperationException($"Step '{name}' has no current behaviour; start the step first.");
}
