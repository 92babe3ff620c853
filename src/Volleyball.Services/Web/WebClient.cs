/*
 * Sends requests with the player's secret to the server's address and passes the outcome to a
 * callback through the main thread. Post and Get run SendAsync on the thread pool, which checks
 * the target, sends, and turns the result into a WebReply. Refused targets, timeouts and lost
 * links come back as NetworkError instead of as exceptions.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Volleyball.Services.Web;

/// <summary>HTTP to the configured server, and to nowhere else: only it may see the player's secret.</summary>
public sealed class WebClient(ServerAccess server, MainThread mainThread) : IWebClient, IDisposable
{
    /// <summary>
    /// 4,194,304 bytes; a longer body makes HttpClient throw HttpRequestException, which ends as
    /// NetworkError.
    /// </summary>
    private const int LargestReply = 4 * 1024 * 1024;

    /// <summary>
    /// Redirects are not followed, so a reply cannot lead the request to another host. A loopback
    /// server is reached without a proxy.
    /// </summary>
    private readonly HttpClient http = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.Address.IsLoopback })
    {
        MaxResponseContentBufferSize = LargestReply,
    };

    public bool IsConnected => server.Address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public void Post(string address, byte[] json, TimeSpan timeout, Action<WebReply> done)
    {
        var content =
            new ByteArrayContent(json) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        mainThread.When(Task.Run(() => SendAsync(HttpMethod.Post, address, content, timeout)), done);
    }

    public void Get(string address, TimeSpan timeout, Action<WebReply> done) =>
        mainThread.When(Task.Run(() => SendAsync(HttpMethod.Get, address, null, timeout)), done);

    public void Dispose() => http.Dispose();

    private async Task<WebReply> SendAsync(HttpMethod method, string address, HttpContent? content, TimeSpan timeout)
    {
        // An absolute address replaces the base, so scheme, host and port are compared before the
        // secret is attached.
        if (!Uri.TryCreate(server.Address, address, out var target)
            || target.GetLeftPart(UriPartial.Authority) != server.Address.GetLeftPart(UriPartial.Authority))
            return new WebReply(HttpResponseResult.NetworkError, []);

        try
        {
            // One limit for the whole exchange, from connecting to the last byte of the body.
            using var limit = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, target) { Content = content };
            request.Headers.Add("Authorization", server.Authorization);
            using var reply = await http.SendAsync(request, limit.Token);
            return reply.StatusCode >= HttpStatusCode.BadRequest
                ? new WebReply(HttpResponseResult.HttpError, [])
                : new WebReply(HttpResponseResult.Ok, await reply.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return new WebReply(HttpResponseResult.NetworkError, []);
        }
    }
}
