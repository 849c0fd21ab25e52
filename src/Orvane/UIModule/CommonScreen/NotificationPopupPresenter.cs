using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.Utilities.LogService;
using Orvane.Utilities.SoundManager;

namespace Orvane.UIModule.CommonScreen;

/// <summary>
/// The framework's message popup: a title, a text and the buttons of a <see cref="NotificationPopupModel"/>, over
/// everything (overlay root). Every opening binds the current model and every closing removes the button listeners, so
/// each press runs its handler once, however often the popup is opened.
/// </summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: true)]
public class NotificationPopupPresenter : BasePopupPresenter<NotificationPopupUIView, NotificationPopupModel>
{
    /// <summary>The asset key of the popup's view template.</summary>
    public const string ScreenAssetKey = "UIPopupNotice";

    /// <summary>The sound every button press plays.</summary>
    public const string ClickSound = "button_click";

    private readonly IAudioService audioManager;
    private readonly Action onOk;
    private readonly Action onOkNotice;
    private readonly Action onCancel;

    /// <summary>A closed popup that plays its click sound through <paramref name="audioManager"/>.</summary>
    public NotificationPopupPresenter(ISignalBus signalBus, ILogService logService, IAudioService audioManager)
        : base(signalBus, logService)
    {
        this.audioManager = audioManager;
        onOk = OkAction;
        onOkNotice = OkNoticeAction;
        onCancel = CloseView;
    }

    /// <summary>Plays the click, starts closing the popup, then runs the model's close and cancel actions.</summary>
    public override void CloseView()
    {
        audioManager.PlaySound(ClickSound);
        base.CloseView();
        Model?.CloseAction?.Invoke();
        Model?.CancelAction?.Invoke();
    }

    /// <summary>Ends the opening: removes the button listeners.</summary>
    public override void Dispose()
    {
        base.Dispose();
        RemoveListeners();
    }

    /// <summary>Wires the buttons, sets the texts and shows the model's button group.</summary>
    public override Task BindData(NotificationPopupModel popupModel)
    {
        Init();
        SetNotificationContent();
        SwitchMode();
        return Task.CompletedTask;
    }

    /// <summary>Adds the click listeners, replacing those of an opening that has not closed yet.</summary>
    public void Init()
    {
        RemoveListeners();
        View.BtnOk.onClick.AddListener(onOk);
        View.BtnOkNotice.onClick.AddListener(onOkNotice);
        View.BtnCancel.onClick.AddListener(onCancel);
    }

    /// <summary>Shows the model's title and text.</summary>
    public void SetNotificationContent()
    {
        View.TxtTitle.text = Model?.Title ?? "";
        View.TxtContent.text = Model?.Content ?? "";
    }

    /// <summary>Shows the option group for <see cref="NotificationType.Option"/> and the close group for <see cref="NotificationType.Close"/>.</summary>
    public void SwitchMode()
    {
        var type = Model?.Type ?? NotificationType.Close;
        View.NoticeObj.SetActive(type == NotificationType.Option);
        View.CloseObj.SetActive(type == NotificationType.Close);
    }

    /// <summary>The OK button: the click, the close routine, then the model's <see cref="NotificationPopupModel.OkAction"/>.</summary>
    public void OkAction()
    {
        audioManager.PlaySound(ClickSound);
        CloseView();
        Model?.OkAction?.Invoke();
    }

    /// <summary>The option group's OK button: the click, the close routine, then the model's <see cref="NotificationPopupModel.OkNoticeAction"/>.</summary>
    public void OkNoticeAction()
    {
        audioManager.PlaySound(ClickSound);
        CloseView();
        Model?.OkNoticeAction?.Invoke();
    }

    private void RemoveListeners()
    {
        View.BtnOk.onClick.RemoveListener(onOk);
        View.BtnOkNotice.onClick.RemoveListener(onOkNotice);
        View.BtnCancel.onClick.RemoveListener(onCancel);
    }
}
