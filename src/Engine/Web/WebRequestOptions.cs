namespace Engine.Web;

/// <summary>Limits of <see cref="WebRequests"/>.</summary>
public sealed record WebRequestOptions
{
    /// <summary>Longest wait for a whole text or texture answer, and for the headers of a download.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Longest a download may go without receiving a byte.</summary>
    public TimeSpan DownloadIdleTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Longest a whole download may take, however steadily bytes arrive.</summary>
    public TimeSpan DownloadTimeout { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>Largest texture download accepted, in bytes.</summary>
    public long MaxTextureBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>Largest text answer accepted, in bytes.</summary>
    public long MaxTextBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>Largest file download accepted, in bytes; a larger one stops when it passes the cap and writes nothing.</summary>
    public long MaxDownloadBytes { get; init; } = 1024L * 1024 * 1024;
}
