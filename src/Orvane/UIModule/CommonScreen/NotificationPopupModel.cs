using Orvane.UIModule.ScreenFlow.BaseScreen.Model;

namespace Orvane.UIModule.CommonScreen;

/// <summary>What the notification popup shows and what its buttons do.</summary>
public sealed record NotificationPopupModel : IScreenModel
{
    /// <summary>Shown in the title label.</summary>
    public string Title { get; set; } = "";

    /// <summary>Shown in the content label; rich text allowed.</summary>
    public string Content { get; set; } = "";

    /// <summary>Which button group is shown.</summary>
    public NotificationType Type { get; set; } = NotificationType.Close;

    /// <summary>Run after the OK button (of the <see cref="NotificationType.Close"/> group) closed the popup.</summary>
    public Action? OkAction { get; set; }

    /// <summary>Run after the OK button of the <see cref="NotificationType.Option"/> group closed the popup.</summary>
    public Action? OkNoticeAction { get; set; }

    /// <summary>Run whenever the popup closes through one of its buttons, after <see cref="CloseAction"/>.</summary>
    public Action? CancelAction { get; set; }

    /// <summary>Run whenever the popup closes through one of its buttons, first.</summary>
    public Action? CloseAction { get; set; }
}
