using Engine.Core;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.CommonScreen;

/// <summary>The notification popup's view: a title, a text, and two button groups of which one shows; all set in the template.</summary>
public sealed class NotificationPopupUIView : BaseView
{
    /// <summary>The title label.</summary>
    public Text TxtTitle { get; set; } = null!;

    /// <summary>The content label.</summary>
    public Text TxtContent { get; set; } = null!;

    /// <summary>The OK button of the close group.</summary>
    public Button BtnOk { get; set; } = null!;

    /// <summary>The OK button of the option group.</summary>
    public Button BtnOkNotice { get; set; } = null!;

    /// <summary>The cancel button of the option group.</summary>
    public Button BtnCancel { get; set; } = null!;

    /// <summary>The option group: OK and cancel.</summary>
    public GameObject NoticeObj { get; set; } = null!;

    /// <summary>The close group: a single OK.</summary>
    public GameObject CloseObj { get; set; } = null!;
}
