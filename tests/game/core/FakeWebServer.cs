/*
 * Gives tests a real HTTP server on the local machine. The constructor picks a port, starts the
 * listener and leaves Serve running on a background task, which handles one request after another.
 * Each request is recorded before it is answered, so a test that has seen the answer will find the
 * request in Requests. Disposing closes the listener and ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Duskmere.Tests.Core;

/// <summary>Answers on loopback with the text kept for a path, and with a 404 in JSON for any other.</summary>
internal sealed class FakeWebServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public FakeWebServer(Dictionary<string, string> pages)
    {
        // Port 0 lets the system choose a free port. The probe must be released before the
        // listener can take that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        // HttpListener accepts only prefixes that end in a slash. Address has none, so that paths
        // can be appended to it.
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        Task.Run(() => Serve(pages));
    }

    public string Address { get; }

    /// <summary>
    /// Filled by the server task and read by the test, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    /// <summary>Steps the game no faster than the clock, so that none of its time-outs beats the network.</summary>
    public static void WaitUntil(Driver driver, Func<bool> condition) =>
        driver.WaitUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameTime));
            return condition();
        });

    public void Dispose() => _listener.Close();

    private async Task Serve(Dictionary<string, string> pages)
    {
        while (_listener.IsListening)
        {
            var exchange = await _listener.GetContextAsync();
            // Pages are looked up without the query, but the record keeps it.
            var path = exchange.Request.Url!.AbsolutePath;
            Requests.Enqueue(
                (
                    exchange.Request.Url.PathAndQuery,
                    await new StreamReader(exchange.Request.InputStream).ReadToEndAsync()
                )
            );
            exchange.Response.StatusCode = pages.ContainsKey(path) ? 200 : 404;
            exchange.Response.Close(
                Encoding.UTF8.GetBytes(pages.GetValueOrDefault(path, """{"error":"none"}""")),
                willBlock: true
            );
        }
    }
}
