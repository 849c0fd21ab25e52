using Engine.Core;
using Engine.Injection;
using Engine.UI;
using FeatureTemplate.Scripts.Services.Ads;
using Game.Services;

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

    [Inject]
    public FeatureAdsServices featureAdsServices = null!;

    public GameObject? mainItem;
    public Button? btnItem;
    public Button? btnNext;
    public Button? btnAdsItem;
    public Button? btnSkip;
    public Button? btnDone;
    public Image? itemImage;
    public GameObject? progressBar;
    public GameObject? fillBar;
    public Text? stepName;

    [Inject]
    private ISoundPlayer soundPlayer = null!;

    /// <summary>Plays the click sound.</summary>
    public void ClickButton() => soundPlayer.PlaySound(ClickSound);

    /// <summary>Asks the ad rules for an interstitial at the panel's placement.</summary>
    public void OnClickInterButton() => featureAdsServices.ShowInterstitialAd(ButtonPlacement, null);

    protected override void Start()
    {
        foreach (var button in (Button?[])[btnItem, btnNext, btnAdsItem, btnSkip, btnDone]) button?.onClick.AddListener(ClickButton);
        foreach (var button in (Button?[])[btnNext, btnDone, btnSkip]) button?.onClick.AddListener(OnClickInterButton);
    }
}
