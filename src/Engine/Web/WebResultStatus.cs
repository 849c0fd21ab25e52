namespace Engine.Web;

/// <summary>How a web request ended.</summary>
public enum WebResultStatus
{
    Success,
    InvalidAddress,
    ConnectionError,
    HttpError,
    TimedOut,
    Cancelled,
    TooLarge,
    FileError,
}
