using System.Net;

namespace Orvane.Tests.UIModule.Utilities.LoadImage;

/// <summary>
/// A picture server on 127.0.0.1: serves bytes by path and counts requests. A path can fail its next requests with 500, and
/// answers can be held back until <see cref="Release"/>, to keep downloads in flight.
/// </summary>
internal sealed class ImageServer : IDisposable
{
    private readonly TestServer server;
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, int> failures = [];
    private readonly Dictionary<string, int> hits = [];
    private readonly ManualResetEventSlim open = new(true);
    private readonly Lock gate = new();

    public ImageServer() => server = new TestServer((context, _) =>
    {
        Answer(context);
        return Task.CompletedTask;
    });

    /// <summary>Scheme and host, without a closing slash.</summary>
    public string BaseAddress => server.BaseAddress.TrimEnd('/');

    /// <summary>Serves <paramref name="bytes"/> at <paramref name="path"/>, failing its first <paramref name="failFirst"/> requests; returns its address.</summary>
    public string Publish(string path, byte[] bytes, int failFirst = 0)
    {
        lock (gate)
        {
            files[path] = bytes;
            failures[path] = failFirst;
        }
        return BaseAddress + path;
    }

    public int Hits(string path)
    {
        lock (gate) return hits.GetValueOrDefault(path);
    }

    /// <summary>Holds every answer back until <see cref="Release"/>.</summary>
    public void Hold() => open.Reset();

    public void Release() => open.Set();

    public void Dispose()
    {
        open.Set();
        server.Dispose();
    }

    private void Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        byte[]? body;
        bool fail;
        lock (gate)
        {
            hits[path] = hits.GetValueOrDefault(path) + 1;
            files.TryGetValue(path, out body);
            fail = failures.GetValueOrDefault(path) > 0;
            if (fail) failures[path]--;
        }
        open.Wait(TimeSpan.FromSeconds(10));
        var response = context.Response;
        response.StatusCode = body is null ? 404 : fail ? 500 : 200;
        if (response.StatusCode == 200)
        {
            response.ContentLength64 = body!.Length;
            response.OutputStream.Write(body);
        }
    }
}
