using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

/// <summary>
/// A data-table server on 127.0.0.1: answers the information request of one table-set version and serves archives by
/// path. It can go unreachable (connections are dropped) and cut an archive off half-way.
/// </summary>
internal sealed class TableSetServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Dictionary<string, byte[]> archives = [];
    private readonly Dictionary<string, int> hits = [];
    private readonly Lock gate = new();

    public TableSetServer(string version)
    {
        BaseAddress = $"http://127.0.0.1:{FreePort()}";
        InfoPath = $"/api/v1/projects/marrowdeep-development/blueprints/{version}/info";
        listener.Prefixes.Add(BaseAddress + "/");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string BaseAddress { get; }

    public string InfoPath { get; }

    /// <summary>The information reply's text; 404 while null.</summary>
    public string? InfoReply { get; set; }

    /// <summary>When false, every connection is dropped without an answer.</summary>
    public bool Reachable { get; set; } = true;

    /// <summary>When true, archives are cut off after half their bytes.</summary>
    public bool Truncate { get; set; }

    public string Url(string path) => BaseAddress + path;

    /// <summary>Serves <paramref name="bytes"/> at <paramref name="path"/> and announces it with <paramref name="hash"/> (its own MD5 when null).</summary>
    public void Publish(string path, byte[] bytes, string? hash = null)
    {
        lock (gate) archives[path] = bytes;
        Announce(Url(path), hash ?? Convert.ToHexString(MD5.HashData(bytes)).ToLowerInvariant());
    }

    public void Announce(string url, string hash) =>
        InfoReply = JsonSerializer.Serialize(new { status = "ok", Data = new { Blueprint = new { version = "2.0", hash, url } } });

    public int Hits(string path)
    {
        lock (gate) return hits.GetValueOrDefault(path);
    }

    public void Dispose() => listener.Close();

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private void Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        byte[]? archive;
        lock (gate)
        {
            hits[path] = hits.GetValueOrDefault(path) + 1;
            archives.TryGetValue(path, out archive);
        }
        var response = context.Response;
        try
        {
            if (!Reachable)
            {
                response.Abort();
                return;
            }
            var body = path == InfoPath && InfoReply is { } reply ? Encoding.UTF8.GetBytes(reply) : archive;
            if (body is null)
            {
                response.StatusCode = 404;
                response.Close();
                return;
            }
            response.ContentLength64 = body.Length;
            if (Truncate && archive is not null)
            {
                response.OutputStream.Write(body, 0, body.Length / 2);
                response.OutputStream.Flush();
                response.Abort();
                return;
            }
            response.OutputStream.Write(body);
            response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or IOException)
        {
            response.Abort();
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
