using Engine.Core;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.CommonScreen;

/// <summary>The notification popup's view: a title, a text, and two button groups of which one shows.</summary>
public sealed class NotificationPopupUIView : BaseView
{
    private Text txtTitle = null!;
    private Text txtContent = null!;
    private Button btnOk = null!;
    private Button btnOkNotice = null!;
    private Button btnCancel = null!;
    private GameObject noticeObj = null!;
    private GameObject closeObj = null!;

    /// <summary>The title label.</summary>
    public Text TxtTitle
    {
        get => txtTitle;
        set => txtTitle = value;
    }

    /// <summary>The content label.</summary>
    public Text TxtContent
    {
        get => txtContent;
        set => txtContent = value;
    }

    /// <summary>The OK button of the close group.</summary>
    public Button BtnOk
    {
        get => btnOk;
        set => btnOk = value;
    }

    /// <summary>The OK button of the option group.</summary>
    public Button BtnOkNotice
    {
        get => btnOkNotice;
        set => btnOkNotice = value;
    }

    /// <summary>The cancel button of the option group.</summary>
    public Button BtnCancel
    {
        get => btnCancel;
        set => btnCancel = value;
    }

    /// <summary>The option group: OK and cancel.</summary>
    public GameObject NoticeObj
    {
        get => noticeObj;
        set => noticeObj = value;
    }

    /// <summary>The close group: a single OK.</summary>
    public GameObject CloseObj
    {
        get => closeObj;
        set => closeObj = value;
    }
}
