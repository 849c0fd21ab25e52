using Engine.Tasks;
using Orvane.Utilities.SoundManager;
using R3;
using Orvane.Plugins.Signals;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>
/// The proving screen: says the framework is running, shows how the data tables' loading goes, and on its button plays
/// the click and opens the notification popup over itself.
/// </summary>
[ScreenInfo(ScreenAssetKey)]
internal sealed class ProvingScreenPresenter : BaseScreenPresenter<ProvingScreenView>
{
    /// <summary>The asset key of the screen's view template.</summary>
    public const string ScreenAssetKey = "ProvingScreenView";

    public const string TitleText = "Marrowdeep";

    public const string MessageText = "The framework is up: this card came through the screen manager, over a sprite world. Tap the button for a popup; Escape closes it.";

    /// <summary>Name of the sound the button plays.</summary>
    public const string ClickSound = "button_click";

    public const string PopupTitle = "Hello!";

    public const string PopupContent = "This popup sits over the proving screen. OK or Escape closes it.";

    private readonly IScreenManager screenManager;
    private readonly IAudioService audioService;
    private readonly ProvingTableStatus tableStatus;
    private readonly Action openPopup;
    private IDisposable? statusShown;

    /// <summary>A closed screen that opens its popup through <paramref name="screenManager"/>, clicking through <paramref name="audioService"/>.</summary>
    public ProvingScreenPresenter(ISignalBus signalBus, IScreenManager screenManager, IAudioService audioService, ProvingTableStatus tableStatus)
        : base(signalBus)
    {
        this.screenManager = screenManager;
        this.audioService = audioService;
        this.tableStatus = tableStatus;
        openPopup = OpenPopup;
    }

    /// <summary>Shows the texts and the table status and wires the button, once per opening.</summary>
    public override Task BindData()
    {
        View.Title.text = TitleText;
        View.Message.text = MessageText;
        statusShown?.Dispose();
        statusShown = tableStatus.Text.Subscribe(View.Status, static (line, status) => status.text = line);
        View.OpenPopupButton.onClick.RemoveListener(openPopup);
        View.OpenPopupButton.onClick.AddListener(openPopup);
        return Task.CompletedTask;
    }

    /// <summary>Ends the opening: unwires the button and the status.</summary>
    public override void Dispose()
    {
        View.OpenPopupButton.onClick.RemoveListener(openPopup);
        statusShown?.Dispose();
        statusShown = null;
    }

    private void OpenPopup()
    {
        audioService.PlaySound(ClickSound);
        screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new NotificationPopupModel
        {
            Title = PopupTitle,
            Content = PopupContent,
            Type = NotificationType.Close,
        }).Forget();
    }
}
