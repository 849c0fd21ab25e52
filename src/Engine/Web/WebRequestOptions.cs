namespace Engine.Web;

/// <summary>Limits of <see cref="WebRequests"/>.</summary>
public sealed record WebRequestOptions
{
    /// <summary>Longest wait for a whole text or texture answer, and for the headers of a download.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Longest a download may go without receiving a byte.</summary>
    public TimeSpan DownloadIdleTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Largest texture download accepted, in bytes.</summary>
    public long MaxTextureBytes { get; init; } = 16 * 1024 * 1024;
}
