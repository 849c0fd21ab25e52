/*
 * Each accepted request runs the handler in a task of its own, so a slow handler does not hold up
 * the accept loop. The server closes the response once the handler's task ends, so handlers need
 * not. Disposal ends the loop by closing the listener and signals handlers through the shared
 * token.
 */
using System.Net;
using System.Net.Sockets;

namespace TestSupport;

/// <summary>An HTTP server on 127.0.0.1 that answers each request with a handler; disposing it cancels handlers still waiting.</summary>
public sealed class TestServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stopping = new();
    private readonly Func<HttpListenerContext, CancellationToken, Task> _handle;

    public TestServer(Func<HttpListenerContext, CancellationToken, Task> handle)
    {
        _handle = handle;
        BaseAddress = $"http://127.0.0.1:{FreePort()}/";
        _listener.Prefixes.Add(BaseAddress);
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string BaseAddress { get; }

    /// <summary>An address on a port where nothing listens.</summary>
    public static string NobodyListening(string path) => $"http://127.0.0.1:{FreePort()}/{path}";

    /// <summary>
    /// BaseAddress ends in a slash, as listener prefixes must, so pass "a/b" rather than "/a/b".
    /// </summary>
    public string Url(string path) => BaseAddress + path;

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Close();
        _stopping.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // GetContextAsync takes no token; closing the listener makes the pending call
                // throw, which is the normal way out.
                return;
            }
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        try
        {
            await _handle(context, _stopping.Token);
            context.Response.Close();
        }
        catch (Exception exception) when (exception is OperationCanceledException or HttpListenerException or ObjectDisposedException or IOException)
        {
            // Aborting drops the connection, so the client does not mistake an unfinished answer
            // for a complete one.
            context.Response.Abort();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; the number is known only after Start.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
