namespace Engine.Web;

/// <summary>
/// The outcome of a web request. <see cref="StatusCode"/> is the HTTP status, 0 when no answer came;
/// <see cref="Error"/> says what went wrong and is empty on success.
/// </summary>
public record WebResult(string Url, WebResultStatus Status, int StatusCode, string Error)
{
    /// <summary>Whether the request completed with a success status.</summary>
    public bool Succeeded => Status == WebResultStatus.Success;
}

/// <summary>The outcome of a web request that yields a value; <see cref="Value"/> is set only on success.</summary>
public sealed record WebResult<T>(string Url, WebResultStatus Status, int StatusCode, string Error, T? Value)
    : WebResult(Url, Status, StatusCode, Error);
