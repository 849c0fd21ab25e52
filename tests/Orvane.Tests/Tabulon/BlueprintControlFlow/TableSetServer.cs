using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

/// <summary>
/// A data-table server on 127.0.0.1: answers the information request of one table-set version and serves archives by
/// path. It can go unreachable (connections are dropped), cut an archive off half-way, or send it one byte at a time.
/// </summary>
internal sealed class TableSetServer : IDisposable
{
    private readonly TestServer server;
    private readonly Dictionary<string, byte[]> archives = [];
    private readonly Dictionary<string, int> hits = [];
    private readonly Lock gate = new();

    public TableSetServer(string version)
    {
        InfoPath = $"/api/v1/projects/marrowdeep-development/blueprints/{version}/info";
        server = new TestServer(AnswerAsync);
    }

    /// <summary>Scheme and host, without a closing slash.</summary>
    public string BaseAddress => server.BaseAddress.TrimEnd('/');

    public string InfoPath { get; }

    /// <summary>The information reply's text; 404 while null.</summary>
    public string? InfoReply { get; set; }

    /// <summary>When false, every connection is dropped without an answer.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>When true, archives are cut off after half their bytes.</summary>
    public bool Truncate { get; set; }

    /// <summary>When set, archives are sent one byte at a time with this pause after each.</summary>
    public TimeSpan? Trickle { get; set; }

    /// <summary>When true, answers are sent in chunks without a length.</summary>
    public bool Chunked { get; set; }

    /// <summary>Serves <paramref name="bytes"/> at <paramref name="path"/> and announces it with <paramref name="hash"/> (its own MD5 in lower case when null).</summary>
    public void Publish(string path, byte[] bytes, string? hash = null)
    {
        lock (gate) archives[path] = bytes;
        Announce(BaseAddress + path, hash ?? Convert.ToHexString(MD5.HashData(bytes)).ToLowerInvariant());
    }

    /// <summary>Answers the information request with this address and checksum, member names in mixed case beside an unknown member.</summary>
    public void Announce(string url, string hash) =>
        InfoReply = JsonSerializer.Serialize(new { status = "ok", Data = new { Blueprint = new { version = "2.0", hash, url } } });

    public int Hits(string path)
    {
        lock (gate) return hits.GetValueOrDefault(path);
    }

    public void Dispose() => server.Dispose();

    private async Task AnswerAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var path = context.Request.Url!.AbsolutePath;
        byte[]? archive;
        lock (gate)
        {
            hits[path] = hits.GetValueOrDefault(path) + 1;
            archives.TryGetValue(path, out archive);
        }
        var response = context.Response;
        if (!Reachable)
        {
            response.Abort();
            return;
        }
        var body = path == InfoPath && InfoReply is { } reply ? Encoding.UTF8.GetBytes(reply) : archive;
        if (body is null)
        {
            response.StatusCode = 404;
            return;
        }
        if (Chunked) response.SendChunked = true;
        else response.ContentLength64 = body.Length;
        if (archive is not null && Trickle is { } pause)
        {
            foreach (var value in body)
            {
                response.OutputStream.WriteByte(value);
                await response.OutputStream.FlushAsync(stopping);
                await Task.Delay(pause, stopping);
            }
            return;
        }
        var cutOff = Truncate && archive is not null;
        await response.OutputStream.WriteAsync(body.AsMemory(0, cutOff ? body.Length / 2 : body.Length), stopping);
        if (!cutOff) return;
        await response.OutputStream.FlushAsync(stopping);
        response.Abort();
    }
}
