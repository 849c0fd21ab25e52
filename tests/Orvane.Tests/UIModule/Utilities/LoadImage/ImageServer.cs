using System.Net;
using System.Net.Sockets;

namespace Orvane.Tests.UIModule.Utilities.LoadImage;

/// <summary>
/// A picture server on 127.0.0.1: serves bytes by path and counts requests. A path can fail its next requests with 500, and
/// answers can be held back until <see cref="Release"/>, to keep downloads in flight.
/// </summary>
internal sealed class ImageServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, int> failures = [];
    private readonly Dictionary<string, int> hits = [];
    private readonly ManualResetEventSlim open = new(true);
    private readonly Lock gate = new();

    public ImageServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        BaseAddress = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        probe.Stop();
        listener.Prefixes.Add(BaseAddress + "/");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string BaseAddress { get; }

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
        listener.Close();
    }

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
        try
        {
            response.StatusCode = body is null ? 404 : fail ? 500 : 200;
            if (response.StatusCode == 200)
            {
                response.ContentLength64 = body!.Length;
                response.OutputStream.Write(body);
            }
            response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or IOException)
        {
            response.Abort();
        }
    }
}
