/*
 * Runs WebRequests against a local HTTP server whose paths each answer in one way: whole, chunked,
 * slowly, stalled or not at all. Two clients are shared by the tests, one with generous time
 * limits and one with a limit of a second, and For picks between them by path. Tests of a size cap
 * or an overall time limit build their own client from the generous options. Downloads go to a
 * temporary folder, which the tests list afterwards to show that no partial file stays behind.
 */
using System.Net;
using System.Text;
using Engine.Tests.Storage;
using Engine.Web;

namespace Engine.Tests.Web;

public sealed class WebRequestsTests : IDisposable
{
    /// <summary>
    /// Twelve characters but 14 bytes in UTF-8, because é and ö take two each, so a wrong decoding
    /// or a length counted in characters shows up.
    /// </summary>
    private const string Greeting = "héllo, wörld";
    /// <summary>
    /// Twice the texture cap set in Options, so the same body serves as the oversized answer.
    /// </summary>
    private const int PayloadLength = 200_000;
    /// <summary>
    /// The cast keeps the low byte, so index 37 gives 259 - 256 = 3. The pattern repeats only after
    /// 256 bytes, which makes lost or shifted data visible in a comparison.
    /// </summary>
    private static readonly byte[] Payload = Enumerable.Range(0, PayloadLength).Select(i => (byte)(i * 7)).ToArray();

    // The paths that test the time limits meet a short one (the trickle's eight gaps outlast it); every other request gets
    // limits that no loaded machine running tests side by side reaches.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(1);
    /// <summary>
    /// About 167 ms: well under the limit for one silence, while eight of them add up to about 1.33
    /// s.
    /// </summary>
    private static readonly TimeSpan TrickleGap = Limit / 6;

    private readonly TestServer _server = new(AnswerAsync);
    private readonly TempFolder _folder = new();
    private readonly WebRequests _web = new(Options(TimeSpan.FromSeconds(30)));
    private readonly WebRequests _limited = new(Options(Limit));

    public void Dispose()
    {
        // The clients go first, then the server they talk to, and last the folder their downloads
        // are written to.
        _web.Dispose();
        _limited.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    private static WebRequestOptions Options(TimeSpan limit) =>
        new() { RequestTimeout = limit, DownloadIdleTimeout = limit, MaxTextureBytes = 100_000 };

    /// <summary>
    /// Only the paths listed here get the one second limit. A new path that should run into a time
    /// limit has to be added, or its test waits for 30 s.
    /// </summary>
    private WebRequests For(string path) => path is "slow" or "stall" or "trickle" ? _limited : _web;

    private static async Task AnswerAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var response = context.Response;
        switch (context.Request.Url!.AbsolutePath)
        {
            case "/text":
                await WriteAsync(response, Encoding.UTF8.GetBytes(Greeting), stopping);
                break;
            case "/payload":
                await WriteAsync(response, Payload, stopping);
                break;
            case "/payload-chunked":
                // Chunked sending carries no Content-Length, so the client cannot know the total
                // in advance.
                response.SendChunked = true;
                await response.OutputStream.WriteAsync(Payload, stopping);
                break;
            case "/trickle":
                response.ContentLength64 = Payload.Length;
                // 200,000 / 8 gives eight slices of 25,000 bytes with no remainder. Each is
                // flushed so that it leaves before the pause rather than with a later slice.
                foreach (var slice in Payload.Chunk(Payload.Length / 8))
                {
                    await response.OutputStream.WriteAsync(slice, stopping);
                    await response.OutputStream.FlushAsync(stopping);
                    await Task.Delay(TrickleGap, stopping);
                }
                break;
            case "/slow":
                // Longer than the short limit and shorter than the generous one. The token ends
                // the wait early when the server stops.
                await Task.Delay(TimeSpan.FromSeconds(10), stopping);
                break;
            case "/stall":
                // Promises the full length but sends 1000 bytes and falls silent, so the client
                // has a started body that never completes.
                response.ContentLength64 = Payload.Length;
                await response.OutputStream.WriteAsync(Payload.AsMemory(0, 1000), stopping);
                await response.OutputStream.FlushAsync(stopping);
                await Task.Delay(TimeSpan.FromSeconds(10), stopping);
                break;
            default:
                response.StatusCode = 404;
                break;
        }
    }

    private static async Task WriteAsync(HttpListenerResponse response, byte[] body, CancellationToken stopping)
    {
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body, stopping);
    }

    [Fact]
    public async Task Get_text_reads_the_whole_answer()
    {
        var result = await _web.GetTextAsync(_server.Url("text"));

        Assert.Equal((WebResultStatus.Success, 200, "", Greeting), (result.Status, result.StatusCode, result.Error, result.Value));
        Assert.True(result.Succeeded);
    }

    public static TheoryData<string, WebResultStatus, int> Failures => new()
    {
        { "missing", WebResultStatus.HttpError, 404 },
        { "slow", WebResultStatus.TimedOut, 0 },
        { "down", WebResultStatus.ConnectionError, 0 },
        { "ftp://127.0.0.1/file", WebResultStatus.InvalidAddress, 0 },
        { "file:///etc/passwd", WebResultStatus.InvalidAddress, 0 },
        { "/relative/path", WebResultStatus.InvalidAddress, 0 },
        { "", WebResultStatus.InvalidAddress, 0 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failed_request_is_a_failed_result_with_its_status_and_error(string target, WebResultStatus status, int statusCode)
    {
        // The named targets become server addresses, while the others go to the client as they
        // stand, since the malformed address is itself the case.
        var url = target switch
        {
            "missing" or "slow" => _server.Url(target),
            "down" => TestServer.NobodyListening("text"),
            _ => target,
        };
        var file = _folder.File("target.bin");

        // All three requests start before the first is awaited, so the slow case waits for about
        // one time limit instead of three.
        var (textAsked, textureAsked, downloadAsked) = (For(target).GetTextAsync(url), For(target).GetTextureBytesAsync(url), For(target).DownloadFileAsync(url, file));
        var (text, texture, download) = (await textAsked, await textureAsked, await downloadAsked);

        foreach (var result in new WebResult[] { text, texture, download })
        {
            // Status code 0 means that no HTTP answer arrived. The result keeps the address as it
            // was asked for, even an empty or relative one.
            Assert.Equal((status, statusCode, url), (result.Status, result.StatusCode, result.Url));
            Assert.False(result.Succeeded);
            Assert.NotEmpty(result.Error);
        }
        Assert.Null(text.Value);
        Assert.Null(texture.Value);
        // A failed download must leave neither the target nor a temporary file.
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("payload", PayloadLength)]
    [InlineData("payload-chunked", -1L)]
    [InlineData("trickle", PayloadLength)]
    public async Task A_download_reports_its_progress_and_writes_the_whole_file_however_long_it_runs(string path, long expectedTotal)
    {
        var file = _folder.File("Blueprints/Blueprints_v0.0.1.zip");
        var reports = new List<(long Received, long Total)>();

        var result = await For(path).DownloadFileAsync(_server.Url(path), file, (received, total) => reports.Add((received, total)));

        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(Payload, File.ReadAllBytes(file));
        // The total is the declared length, or -1 when the answer is chunked and declares none.
        Assert.All(reports, report => Assert.Equal(expectedTotal, report.Total));
        Assert.Equal(Payload.Length, reports[^1].Received);
        // Equal to its own sorted copy, so the received count never goes backwards. The trickle
        // case also needs the short limit to apply to each silence, not to the whole transfer.
        Assert.Equal(reports.Select(r => r.Received).Order(), reports.Select(r => r.Received));
        Assert.Equal([file], Directory.GetFiles(Path.GetDirectoryName(file)!));
    }

    [Theory]
    [InlineData("stall", WebResultStatus.TimedOut)]
    [InlineData("missing", WebResultStatus.HttpError)]
    public async Task A_failed_download_leaves_the_previous_file_untouched(string path, WebResultStatus expected)
    {
        var file = _folder.Write("Blueprints_v0.0.1.zip", "previous archive");
        long received = 0;

        var result = await For(path).DownloadFileAsync(_server.Url(path), file, (bytes, _) => received = bytes);

        Assert.Equal(expected, result.Status);
        Assert.Equal("previous archive", File.ReadAllText(file));
        // The folder holds the earlier file alone, so nothing partial was left beside it.
        Assert.Equal([file], Directory.GetFiles(_folder.Path));
        // The stalled body reports the 1000 bytes that arrived, while a 404 reports no progress.
        Assert.Equal(path == "stall" ? 1000 : 0, received);
    }

    [Fact]
    public async Task Cancelling_gives_a_cancelled_result()
    {
        // The 50 ms end long before the client's 30 s limit or the server's 10 s wait, so neither
        // can be the cause of the result.
        using var cancellation = new CancellationTokenSource(TimeSpan.FromMilliseconds(50));

        var result = await _web.GetTextAsync(_server.Url("slow"), cancellation.Token);

        Assert.Equal(WebResultStatus.Cancelled, result.Status);
    }

    [Theory]
    [InlineData(100_000, "text", WebResultStatus.Success)]
    [InlineData(100_000, "payload", WebResultStatus.TooLarge)]
    [InlineData(100_000, "payload-chunked", WebResultStatus.TooLarge)]
    [InlineData(200_000, "payload-chunked", WebResultStatus.Success)]
    public async Task A_texture_download_is_capped_in_size(long cap, string path, WebResultStatus expected)
    {
        // The cap is inclusive: 200,000 bytes pass a cap of 200,000. The chunked body declares no
        // length, so its excess shows only while it is being read.
        using var web = new WebRequests(_web.Options with { MaxTextureBytes = cap });

        var result = await web.GetTextureBytesAsync(_server.Url(path));

        Assert.Equal(expected, result.Status);
        if (expected == WebResultStatus.Success) Assert.Equal(path == "text" ? Encoding.UTF8.GetBytes(Greeting) : Payload, result.Value);
        else Assert.Null(result.Value);
    }

    [Theory]
    [InlineData("payload", WebResultStatus.TooLarge)]
    [InlineData("payload-chunked", WebResultStatus.TooLarge)]
    [InlineData("trickle", WebResultStatus.TimedOut)]
    public async Task A_download_past_its_size_cap_or_its_overall_time_limit_fails_and_leaves_the_previous_file(string path, WebResultStatus expected)
    {
        // The size cap sits one byte below the payload. The 250 ms limit passes after roughly two
        // of the eight slices, and the generous idle limit of 30 s cannot be what stops the
        // trickle.
        using var web = new WebRequests(expected == WebResultStatus.TooLarge
            ? _web.Options with { MaxDownloadBytes = PayloadLength - 1 }
            : _web.Options with { DownloadTimeout = TimeSpan.FromMilliseconds(250) });
        var file = _folder.Write("Blueprints_v0.0.1.zip", "previous archive");
        long received = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var result = await web.DownloadFileAsync(_server.Url(path), file, (bytes, _) => received = bytes);

        Assert.Equal(expected, result.Status);
        // cut off early (the received bytes show it stopped short), not waiting out the 30 s request limits
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.Equal("previous archive", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFiles(_folder.Path));
        Assert.InRange(received, 0, PayloadLength - 1);
        // The message has to name the overall limit, which tells this timeout from an idle one.
        if (expected == WebResultStatus.TimedOut) Assert.Contains("overall limit", result.Error);
    }

    [Theory]
    [InlineData("text", WebResultStatus.Success)]
    [InlineData("payload", WebResultStatus.TooLarge)]
    [InlineData("payload-chunked", WebResultStatus.TooLarge)]
    public async Task A_text_answer_is_capped_in_size(string path, WebResultStatus expected)
    {
        // The 14 byte greeting fits under 1000 bytes and the payload does not, whether or not its
        // length is declared.
        using var web = new WebRequests(_web.Options with { MaxTextBytes = 1000 });

        var result = await web.GetTextAsync(_server.Url(path));

        Assert.Equal(expected, result.Status);
        // An oversized text gives null rather than its first 1000 bytes.
        Assert.Equal(expected == WebResultStatus.Success ? Greeting : null, result.Value);
    }
}
