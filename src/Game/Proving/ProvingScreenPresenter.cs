using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>The proving screen: says the framework is running and opens the notification popup over itself on its button.</summary>
[ScreenInfo(ScreenAssetKey)]
internal sealed class ProvingScreenPresenter : BaseScreenPresenter<ProvingScreenView>
{
    /// <summary>The asset key of the screen's view template.</summary>
    public const string ScreenAssetKey = "ProvingScreenView";

    public const string TitleText = "Marrowdeep";

    public const string MessageText = "The framework is up: this screen came through the screen manager.\n\nTap the button to open a popup over it; Escape closes it.";

    public const string PopupTitle = "Hello!";

    public const string PopupContent = "This popup sits over the proving screen. OK or Escape closes it.";

    private readonly IScreenManager screenManager;
    private readonly Action openPopup;

    /// <summary>A closed screen that opens its popup through <paramref name="screenManager"/>.</summary>
    public ProvingScreenPresenter(ISignalBus signalBus, IScreenManager screenManager)
        : base(signalBus)
    {
        this.screenManager = screenManager;
        openPopup = OpenPopup;
    }

    /// <summary>Shows the texts and wires the button, once per opening.</summary>
    public override Task BindData()
    {
        View.Title.text = TitleText;
        View.Message.text = MessageText;
        View.OpenPopupButton.onClick.RemoveListener(openPopup);
        View.OpenPopupButton.onClick.AddListener(openPopup);
        return Task.CompletedTask;
    }

    /// <summary>Ends the opening: unwires the button.</summary>
    public override void Dispose() => View.OpenPopupButton.onClick.RemoveListener(openPopup);

    private void OpenPopup() =>
        screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new NotificationPopupModel
        {
            Title = PopupTitle,
            Content = PopupContent,
            Type = NotificationType.Close,
        }).Forget();
}
