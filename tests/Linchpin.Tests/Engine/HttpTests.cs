/*
 * Sends requests through the engine's HTTP client to a loopback server and checks the one answer
 * that comes back for each. The constructor gives the server pages that succeed, fail, run too
 * long, redirect or never finish, and the tests choose among them by path. Requests go through
 * Fetch, which waits for the callback and returns its response, so a test only has to look at
 * success, text or error. The certificate test brings its own TLS listener, since there the
 * handshake itself must fail.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Linchpin.Engine.Hosting;
using Linchpin.Engine;
using Linchpin.Engine.Web;

namespace Linchpin.Tests.Engine;

public sealed class HttpTests : GameTest
{
    readonly LoopbackServer server = new();

    public HttpTests()
    {
        server.Answer("/hello", "hello");
        server.Answer("/broken", "sorry", status: 500);
        server.Answer("/huge", new byte[2000]);
        // The handler returns without closing the response, so nothing ends the request but the
        // client's timeout. The next page does the same after three bytes, which shows that a body
        // begun but not finished times out too.
        server.Answers["/silent"] = _ => { };
        server.Answers["/half"] = response => response.OutputStream.Write("hel"u8);
        (string, string)[] redirects = [("/moved", "/hello"), ("/circle", "/circle"), ("/away", "http://192.0.2.1/")];
        foreach (var (path, target) in redirects)
        {
            server.Answers[path] = response =>
            {
                response.Redirect(target);
                response.Close();
            };
        }
    }

    [Theory]
    [InlineData("/hello", null), InlineData("/moved", null)]
    [InlineData("/broken", "status 500"), InlineData("/huge", "1000"), InlineData("/circle", "status 302")]
    [InlineData("/silent", "timeout"), InlineData("/half", "timeout")]
    [InlineData("/away", "Only HTTPS"), InlineData("http://192.0.2.1/", "Only HTTPS")]
    [InlineData("file:///etc/passwd", "Only HTTPS"), InlineData("no address", "Invalid URI")]
    public void EveryRequestIsAnsweredOnceOnTheGamesThread(string url, string? error)
    {
        // A leading slash means a page of the loopback server, and other text is sent as it
        // stands. Rows that expect a timeout wait only 0.3 seconds, while the others get 15 so
        // that a slow machine doesn't fail them. The limit of 1000 bytes is half of what "/huge"
        // sends, and its error must name that limit.
        var response = Fetch(new WebRequest(url[0] == '/' ? server.Address + url : url)
        {
            Timeout = TimeSpan.FromSeconds(error == "timeout" ? 0.3 : 15),
            MaxBytes = 1000,
        });
        if (error == null)
            Assert.Equal((true, "hello"), (response.IsSuccess, response.Text));
        else
            Assert.Contains(error, response.Error);
    }

    [Fact]
    public void AKeyDoesNotFollowARedirect()
    {
        // The same redirect succeeds without a header in the test above, so it is the header that
        // makes this request fail. The second check shows that the target was never asked.
        Assert.False(Fetch(new WebRequest(server.Address + "/moved") { Headers = { ["key"] = "secret" } }).IsSuccess);
        Assert.Empty(server.To("/hello"));
    }

    [Fact]
    public void AServerWithAnUntrustedCertificateIsToldNothing()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            // A certificate is checked against the real date.
#pragma warning disable RS0030
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
#pragma warning restore RS0030
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports for the
        // address.
        using var impostor = new TcpListener(System.Net.IPAddress.Loopback, 0);
        impostor.Start();
        var hasHeard = false;
        // The listener needs a thread of its own because Fetch holds this one until the answer is
        // in.
        var listening = Task.Run(() =>
        {
            using var stream = new SslStream(impostor.AcceptTcpClient().GetStream());
            stream.AuthenticateAsServer(certificate);
            // ReadByte gives -1 when the stream ends, so this turns true only if a byte of the
            // request came through after the handshake.
            hasHeard = stream.ReadByte() >= 0;
        });

        var response = Fetch(new WebRequest($"https://{impostor.LocalEndpoint}/") { Headers = { ["key"] = "secret" } });
        // A task that threw counts as completed too, so a handshake broken off by the client ends
        // this wait without raising its exception here.
        LoopbackServer.Await(() => listening.IsCompleted);
        Assert.False(hasHeard);
        Assert.Contains("certificate", response.Error);
    }

    [Fact]
    public void AnAnswerDoesNotReachTheNextLaunch()
    {
        // This callback leaves an error in the log if it is ever called. The request after the
        // relaunch makes a full round trip, which gives the earlier answer time to turn up.
        Http.Send(new WebRequest(server.Address + "/hello"), _ => Log.Error("answered"));
        Relaunch();
        Fetch(new WebRequest(server.Address + "/hello"));
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends one request and returns its response. After the first answer it runs three more ticks,
    /// so that a second call of the callback would be caught by Assert.Single. The recorded thread
    /// must be the one that runs the test.
    /// </summary>
    static WebResponse Fetch(WebRequest request)
    {
        List<(WebResponse Response, int Thread)> answers = [];
        Http.Send(request, response => answers.Add((response, Environment.CurrentManagedThreadId)));
        LoopbackServer.Await(() => answers.Count > 0);
        Drive.Ticks(3);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Response;
    }
}
