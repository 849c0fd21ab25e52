namespace Services.Core.AdsServices;

/// <summary>An ad network's error: its code and message.</summary>
public class ErrorInfo
{
    public ErrorInfo(int code, string message)
    {
        Code = code;
        Message = message;
    }

    public int Code { get; }

    public string Message { get; }
}
