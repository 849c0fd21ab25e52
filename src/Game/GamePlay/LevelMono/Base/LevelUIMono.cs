using Engine.Core;
using Engine.Injection;
using Engine.UI;
using FeatureTemplate.Scripts.Services.Ads;
using Game.Services;

using Orvane.Utilities.SoundManager;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// The level's button panel: the offered item with its item, next, ad and skip buttons, the done button, the hold-progress
/// bar and the step's title. Every button clicks; next, skip and done also give an interstitial its chance.
/// </summary>
public sealed class LevelUIMono : Behaviour
{
    /// <summary>Sound of every panel button.</summary>
    public const string ClickSound = "Eye Drop";

    /// <summary>Placement of the interstitial that panel buttons ask for.</summary>
    public const string ButtonPlacement = "common_button";

    /// <summary>Interstitial ads on panel buttons.</summary>
    [Inject]
    public FeatureAdsServices featureAdsServices = null!;

    /// <summary>The card around the offered item.</summary>
    public GameObject? mainItem;

    /// <summary>Takes the offered item for free.</summary>
    public Button? btnItem;

    /// <summary>Reveals the offered item.</summary>
    public Button? btnNext;

    /// <summary>Takes the offered item after a rewarded ad.</summary>
    public Button? btnAdsItem;

    /// <summary>Skips the offered item.</summary>
    public Button? btnSkip;

    /// <summary>Closes a finished level.</summary>
    public Button? btnDone;

    /// <summary>Shows the offered behaviour's icon.</summary>
    public Image? itemImage;

    /// <summary>The bar of the drag-and-hold behaviours.</summary>
    public GameObject? progressBar;

    /// <summary>The bar's fill; its horizontal scale from 0 to 1 is the progress.</summary>
    public GameObject? fillBar;

    /// <summary>The title of the current step.</summary>
    public Text? stepName;

    /// <summary>Where the click sound plays.</summary>
    [Inject]
    private IAudioService audioService = null!;

    /// <summary>Plays the click sound.</summary>
    public void ClickButton() => audioService.PlaySound(ClickSound);

    /// <summary>Asks the ad rules for an interstitial at the panel's placement.</summary>
    public void OnClickInterButton() => featureAdsServices.ShowInterstitialAd(ButtonPlacement, null);

    protected override void Start()
    {
        foreach (var button in (Button?[])[btnItem, btnNext, btnAdsItem, btnSkip, btnDone]) button?.onClick.AddListener(ClickButton);
        foreach (var button in (Button?[])[btnNext, btnDone, btnSkip]) button?.onClick.AddListener(OnClickInterButton);
    }
}
