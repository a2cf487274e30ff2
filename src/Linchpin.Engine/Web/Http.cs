using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Linchpin.Engine.Web;

/// <summary>Web requests that run beside the game. HTTPS only, except for plain HTTP to this machine.</summary>
public static class Http
{
    const int MaxRedirects = 3;

    // Made by the first request, off the game's thread: a launch that sends nothing never pays for it.
    static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }));

    static CancellationTokenSource launch = new();

    /// <summary>Returns at once; <paramref name="done"/> is called in a later tick, on the game's thread.</summary>
    public static void Send(WebRequest request, Action<WebResponse> done)
    {
        var ended = launch.Token;
        Task.Run(async () =>
        {
            var response = await Exchange(request, ended);
            App.Post(() =>
            {
                if (!ended.IsCancellationRequested)
                    done(response);
            });
        });
    }

    /// <summary>Drops every request under way, so that no answer reaches the next launch.</summary>
    internal static void AbortAll()
    {
        launch.Cancel();
        launch = new();
    }

    static async Task<WebResponse> Exchange(WebRequest request, CancellationToken ended)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ended);
        deadline.CancelAfter(request.Timeout);
        try
        {
            var address = new Uri(request.Url, UriKind.Absolute);
            for (var redirects = 0; IsAllowed(address); redirects++)
            {
                using var message = Compose(request, address);
                using var answer =
                    await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                if (redirects < MaxRedirects && RedirectOf(request, answer) is { } next)
                {
                    address = new Uri(address, next);
                    continue;
                }
                await answer.Content.LoadIntoBufferAsync(request.MaxBytes, deadline.Token);
                var body = await answer.Content.ReadAsByteArrayAsync(deadline.Token);
                return new(body, answer.IsSuccessStatusCode ? null : $"HTTP status {(int)answer.StatusCode}");
            }
            return new([], "Only HTTPS is allowed, or HTTP to this machine");
        }
        catch (OperationCanceledException)
        {
            return new([], "Request timeout");
        }
        catch (Exception e)
        {
            // Whatever a server or an address provokes, the caller is owed an answer.
            return new([], e.GetBaseException().Message);
        }
    }

    static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    // Bodies and headers may hold keys, which go to the address that was asked for and nowhere else.
    static Uri? RedirectOf(WebRequest request, HttpResponseMessage answer) =>
        answer.StatusCode is >= HttpStatusCode.MultipleChoices and < HttpStatusCode.BadRequest
        && request is { Json: null, Headers.Count: 0 }
            ? answer.Headers.Location
            : null;

    static HttpRequestMessage Compose(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Json == null ? HttpMethod.Get : HttpMethod.Post, address);
        foreach (var (name, value) in request.Headers)
            message.Headers.Add(name, value);
        if (request.Json != null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Json));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            message.Headers.TransferEncodingChunked = true;
        }
        return message;
    }
}
