/*
 * Serves canned HTTP answers on the loopback interface and records each request for tests to
 * inspect. A background loop takes one request at a time, notes it, then hands the response to the
 * action registered for its path. Tests run on another thread than that loop, so both shared
 * collections are concurrent, and Await keeps the game ticking while real traffic is under way.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Linchpin.Engine.Hosting;

namespace Linchpin.Tests;

/// <summary>A real HTTP server on this machine that notes what it is asked.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free port; the probe must be gone before the listener can
        // bind the same number.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>By path. Any other gets an empty answer.</summary>
    public ConcurrentDictionary<string, Action<HttpListenerResponse>> Answers { get; } = new();

    /// <summary>
    /// The query is cut off before comparing, so To("/a") also finds a request for "/a?x=1".
    /// </summary>
    public List<Request> To(string path) => [.. requests.Where(request => request.Url.Split('?')[0] == path)];

    public void Answer(string path, string body, int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Answer(string path, byte[] body, int status = 200) => Answers[path] = response =>
    {
        response.StatusCode = status;
        response.Close(body, willBlock: true);
    };

    /// <summary>Ticks the game, in step with the real time that the network takes, until something holds.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The network takes real time.
#pragma warning disable RS0030
            Thread.Sleep(2);
#pragma warning restore RS0030
            Drive.Ticks();
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            var body = await new StreamReader(request.InputStream).ReadToEndAsync();
            // Queued before the answer goes out, so a caller that has its response can already
            // find its request here.
            requests.Enqueue(new Request(request.HttpMethod, request.RawUrl!, request.Headers, body));
            var answer = Answers.GetValueOrDefault(request.Url!.AbsolutePath) ?? (response => response.Close());
            // Runs apart from the loop, so a slow answer does not hold up the next request.
            _ = Task.Run(() => answer(context.Response));
        }
    }

    public sealed record Request(string Method, string Url, NameValueCollection Headers, string Body);
}
