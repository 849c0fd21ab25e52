using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Services.Core.AdsServices.Native;

/// <summary>The slots of a native ad on a screen, filled by a native-ad implementation; it has no behaviour of its own.</summary>
public class NativeAdsView : Component
{
    public GameObject? nonAdsHolder;
    public GameObject? adsHolder;
    public Image? iconImage;
    public Image? adChoicesImage;
    public Text? headlineText;
    public Text? advertiserText;
    public Text? callToActionText;
    public INativeAdsService? nativeAdsService;
    public Collider2D[] colliders = [];
    public bool isEnable;
    public bool isInit;
    public IDisposable? changeScreenDisposable;
    public IScreenPresenter? visibleScreen;
    public IScreenManager? screenManager;
}
