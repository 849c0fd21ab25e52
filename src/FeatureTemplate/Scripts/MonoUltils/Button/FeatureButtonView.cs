using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.UI;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.Utils;

namespace FeatureTemplate.Scripts.MonoUltils.Button;

/// <summary>
/// A UI button of the feature screens. Every press fires <see cref="FeaturePreProcessButtonClickSignal"/>, runs the screen's
/// callback, then fires <see cref="FeaturePostProcessButtonClickSignal"/>; the model chooses the on/off sprite and the label.
/// </summary>
public class FeatureButtonView : Behaviour
{
    [Inject] private ISignalBus signalBus = null!;
    [Inject] private LocalizationService localizationService = null!;

    private Action<FeatureButtonModel?>? onButtonClicked;
    private FeatureButtonModel? buttonModel;
    private Sprite? currentSprite;

    /// <summary>The sprite shown while the status is off; unset falls back to the button's own sprite.</summary>
    public Sprite? spOff { get; set; }

    /// <summary>The sprite shown while the status is on; unset falls back to the button's own sprite.</summary>
    public Sprite? spOn { get; set; }

    /// <summary>The button pressed.</summary>
    public Engine.UI.Button btnOnClick { get; set; } = null!;

    /// <summary>The image whose sprite is switched; the button object's image unless set.</summary>
    public Image? imgButton { get; set; }

    /// <summary>The label: the first text under the button, inactive ones included.</summary>
    public Text? txtButtonName { get; private set; }

    /// <summary>The model given last; null until <see cref="InitButtonEvent"/> gives one.</summary>
    public FeatureButtonModel? ButtonModel => buttonModel;

    /// <summary>Runs the press: the pre-click signal, the callback, the post-click signal.</summary>
    public virtual void OnClick()
    {
        EnsureInjected();
        PreProcessButtonClick();
        MainProcessButtonClick();
        PostProcessButtonClick();
    }

    /// <summary>Keeps the callback and the model; a model refreshes the sprite and the label at once.</summary>
    public virtual void InitButtonEvent(Action<FeatureButtonModel?>? onClick, FeatureButtonModel? model)
    {
        onButtonClicked = onClick;
        buttonModel = model;
        if (model is not null) RefreshButtonStatus();
    }

    /// <summary>Shows the model's sprite and localised label; does nothing before a model is given.</summary>
    public virtual void RefreshButtonStatus()
    {
        if (buttonModel is not { } model) return;
        EnsureInjected();
        spOn ??= currentSprite;
        spOff ??= currentSprite;
        if (imgButton is { } image) image.sprite = model.ButtonStatus == ButtonStatus.On ? spOn : spOff;
        if (!string.IsNullOrEmpty(model.ButtonName) && txtButtonName is { } label)
            label.text = localizationService.GetTextWithKey(model.ButtonName);
    }

    /// <summary>Fires <see cref="FeaturePreProcessButtonClickSignal"/>.</summary>
    protected virtual void PreProcessButtonClick() =>
        signalBus.Fire(new FeaturePreProcessButtonClickSignal
        {
            ButtonName = gameObject.name,
            ScreenViewName = buttonModel?.ScreenViewName,
            ScreenPresenter = buttonModel?.ScreenPresenter,
        });

    /// <summary>Runs the callback with the model, when a callback was given.</summary>
    protected virtual void MainProcessButtonClick() => onButtonClicked?.Invoke(buttonModel);

    /// <summary>Fires <see cref="FeaturePostProcessButtonClickSignal"/>.</summary>
    protected virtual void PostProcessButtonClick() =>
        signalBus.Fire(new FeaturePostProcessButtonClickSignal
        {
            ButtonName = gameObject.name,
            ScreenViewName = buttonModel?.ScreenViewName,
            ScreenPresenter = buttonModel?.ScreenPresenter,
        });

    /// <summary>A button its scene did not inject takes its members from the current scene's container when first used.</summary>
    private void EnsureInjected()
    {
        if (signalBus is null) ContainerUtils.GetCurrentContainer().Inject(this);
    }

    protected override void Awake()
    {
        btnOnClick ??= GetComponent<Engine.UI.Button>()!;
        imgButton ??= btnOnClick.GetComponent<Image>();
        currentSprite = imgButton?.sprite;
        txtButtonName = btnOnClick.GetComponentInChildren<Text>(includeInactive: true);
        btnOnClick.onClick.AddListener(OnClick);
    }
}
