/*
 * Sending puts a request in the queue and starts it if nothing is in flight. The reply either
 * triggers the second attempt or completes the request, which informs the sender and starts the
 * next one. The isRequestServed flag stays true through both attempts, so later requests wait and
 * order is kept.
 */
using System.Text;

namespace Volleyball.Game.Core;

/// <summary>The queue of requests to the game server: one at a time, in order, each tried twice.</summary>
public sealed class HttpNetworkManager : Singleton<HttpNetworkManager>
{
    private const int maxAttempts = 2;
    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(3);

    private readonly Queue<HttpRequest> requests = new();
    private bool isRequestServed;

    /// <summary>Relative to the server's address.</summary>
    public static string GetUrlFromHttpRequestType(HttpRequest request) => request.requestType.Path();

    /// <summary>Queues a request in the player's name.</summary>
    public void Send(HttpRequestType type, NetworkJson body, INetworkReciver? sender = null) =>
        HttpRequest(Core.HttpRequest.For(sender, type, body));

    public bool HttpRequest(HttpRequest request)
    {
        requests.Enqueue(request);
        PrepareNextRequest();
        return true;
    }

    public int GetRequestsNumber() => requests.Count + isRequestServed.ToInt();

    private void PrepareNextRequest()
    {
        if (isRequestServed || !requests.TryDequeue(out var request))
            return;
        isRequestServed = true;
        Attempt(request, 1);
    }

    private void Attempt(HttpRequest request, int attempt)
    {
        // A request without data still posts one zero byte instead of an empty body.
        byte[] body = request.data.Length == 0 ? [0] : Encoding.UTF8.GetBytes(request.data);
        App.Service<IWebClient>().Post(GetUrlFromHttpRequestType(request), body, timeout, reply =>
        {
            // Only a failed transport is retried; a refusal by the server inside an Ok reply goes
            // straight to the sender.
            if (!reply.IsOk && attempt < maxAttempts)
                Attempt(request, attempt + 1);
            else
                OnHttpRequestCompleted(request, reply);
        });
    }

    private void OnHttpRequestCompleted(HttpRequest request, WebReply reply)
    {
        // Cleared before the sender hears, so that a request it sends from its callback can start
        // the queue again.
        isRequestServed = false;
        try
        {
            request.sender.IfAlive()?.OnMessageReceived(
                new HttpResponse(request.requestType, reply.Result, reply.Text));
        }
        finally
        {
            // Runs even if the sender throws, or the waiting requests would stall until another
            // was sent.
            PrepareNextRequest();
        }
    }
}
