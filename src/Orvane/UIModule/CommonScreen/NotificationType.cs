namespace Orvane.UIModule.CommonScreen;

/// <summary>Which button group the notification popup shows.</summary>
public enum NotificationType
{
    /// <summary>One OK button that closes the popup.</summary>
    Close = 0,

    /// <summary>An OK button and a cancel button.</summary>
    Option = 1,
}
