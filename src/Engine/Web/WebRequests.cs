namespace Engine.Web;

/// <summary>
/// HTTP GET over one shared client: text, texture bytes and downloads to a file. Every fault of the network,
/// the server, the file system, a time limit or a cancellation comes back as a failed <see cref="WebResult"/>;
/// only http and https addresses are accepted. Safe to call from any thread; progress is reported on the I/O thread.
/// </summary>
public sealed class WebRequests : IDisposable
{
    private readonly HttpClient _client;

    /// <summary>Creates the shared client with the given limits (defaults when null).</summary>
    public WebRequests(WebRequestOptions? options = null)
    {
        Options = options ?? new WebRequestOptions();
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = Options.RequestTimeout,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The limits in force.</summary>
    public WebRequestOptions Options { get; }

    /// <summary>GETs <paramref name="url"/> and reads the whole answer as text; an answer over <see cref="WebRequestOptions.MaxTextBytes"/> fails as too large.</summary>
    public Task<WebResult<string>> GetTextAsync(string url, CancellationToken cancellationToken = default) =>
        SendAsync(url, (response, deadline) => ResponseBody.ReadTextBoundedAsync(response, Options.MaxTextBytes, deadline.Token), cancellationToken);

    /// <summary>GETs an image's bytes for a texture; an answer over <see cref="WebRequestOptions.MaxTextureBytes"/> fails as too large.</summary>
    public Task<WebResult<byte[]>> GetTextureBytesAsync(string url, CancellationToken cancellationToken = default) =>
        SendAsync(url, (response, deadline) => ResponseBody.ReadBoundedAsync(response, Options.MaxTextureBytes, deadline.Token), cancellationToken);

    /// <summary>
    /// Downloads <paramref name="url"/> to <paramref name="filePath"/>, replacing the file only once the download is complete;
    /// <paramref name="progress"/> gets (bytes received, total bytes or -1 when unknown) after each chunk. The download fails
    /// as too large past <see cref="WebRequestOptions.MaxDownloadBytes"/> and as timed out past <see cref="WebRequestOptions.DownloadTimeout"/>.
    /// </summary>
    public async Task<WebResult> DownloadFileAsync(
        string url, string filePath, Action<long, long>? progress = null, CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        var result = await SendAsync(
            url,
            (response, deadline) => ResponseBody.DownloadAsync(response, filePath, progress, deadline, Options.DownloadIdleTimeout, Options.MaxDownloadBytes),
            cancellationToken,
            Options.DownloadTimeout).ConfigureAwait(false);
        return new WebResult(result.Url, result.Status, result.StatusCode, result.Error);
    }

    public void Dispose() => _client.Dispose();

    private async Task<WebResult<T>> SendAsync<T>(
        string url, Func<HttpResponseMessage, RequestDeadline, Task<T>> readBody, CancellationToken cancellationToken, TimeSpan? overallLimit = null)
    {
        url ??= "";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
            return Failed<T>(url, WebResultStatus.InvalidAddress, 0, $"'{url}' is not an http or https address");

        using var deadline = new RequestDeadline(Options.RequestTimeout, cancellationToken, overallLimit);
        var statusCode = 0;
        try
        {
            using var response = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            statusCode = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return Failed<T>(url, WebResultStatus.HttpError, statusCode, $"HTTP {statusCode} {response.ReasonPhrase}".TrimEnd());
            var value = await readBody(response, deadline).ConfigureAwait(false);
            return new WebResult<T>(url, WebResultStatus.Success, statusCode, "", value);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            return Failed<T>(url, WebResultStatus.Cancelled, statusCode, "cancelled by the caller");
        }
        catch (OperationCanceledException) when (deadline.OverallLimitPassed)
        {
            return Failed<T>(url, WebResultStatus.TimedOut, statusCode, $"not complete within the overall limit of {deadline.OverallLimit!.Value.TotalSeconds:0.###} s");
        }
        catch (OperationCanceledException)
        {
            return Failed<T>(url, WebResultStatus.TimedOut, statusCode, $"no answer within {deadline.Limit.TotalSeconds:0.###} s");
        }
        catch (ResponseTooLargeException exception)
        {
            return Failed<T>(url, WebResultStatus.TooLarge, statusCode, exception.Message);
        }
        catch (Exception exception) when (exception is HttpRequestException or HttpIOException)
        {
            return Failed<T>(url, WebResultStatus.ConnectionError, statusCode, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Failed<T>(url, WebResultStatus.FileError, statusCode, exception.Message);
        }
    }

    private static WebResult<T> Failed<T>(string url, WebResultStatus status, int statusCode, string error) =>
        new(url, status, statusCode, error, default);
}
