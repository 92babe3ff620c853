namespace Volleyball.Game.Core;

/// <summary>Sends requests to the game server one at a time, in the order they were made.</summary>
public sealed class HttpNetworkManager : Singleton<HttpNetworkManager>
{
    private const int maxAttempts = 2;

    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(3);

    private readonly Queue<HttpRequest> requests = new();
    private bool isRequestServed;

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
        Send(request, attempt: 1);
    }

    private void Send(HttpRequest request, int attempt) =>
        App.Service<IWebClient>().Post(request.requestType.Path(), request.data, timeout, reply =>
        {
            if (reply.Result != HttpResponseResult.Ok && attempt < maxAttempts)
                Send(request, attempt + 1);
            else
                OnHttpRequestCompleted(request, new HttpResponse(request.requestType, reply.Result, reply.Text));
        });

    private void OnHttpRequestCompleted(HttpRequest request, HttpResponse response)
    {
        isRequestServed = false;
        try
        {
            request.sender.IfAlive()?.OnMessageReceived(response);
        }
        finally
        {
            PrepareNextRequest();
        }
    }
}
