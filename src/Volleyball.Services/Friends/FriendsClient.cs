/*
 * Handles the friends session, graph queries and shared links over HTTP. Each request goes through
 * Send, which works on the thread pool and returns a record or an error by way of the main thread.
 * Initialize, LogIn and RefreshAccessToken share UpdateSession, the one place that sets UserId,
 * and a UserId that is not empty is what counts as logged in. LogIn and Share ask the player in a
 * dialog before they post anything.
 */
using System.Text.Json.Nodes;
using Volleyball.Services.Dialogs;

namespace Volleyball.Services.Friends;

/// <summary>"Friends": the players of our own server who have agreed to see each other.</summary>
public sealed class FriendsClient(ServerAccess server, MainThread mainThread) : IFriendsNetwork, IDisposable
{
    private const string Cancelled = """{"cancelled":true}""";

    /// <summary>
    /// A server on this machine is reached directly, as a proxy elsewhere would look for a loopback
    /// address on itself.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = !server.Address.IsLoopback })
    {
        BaseAddress = server.Address,
        Timeout = TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = 256 * 1024,
        DefaultRequestHeaders = { { "Authorization", server.Authorization } },
    };

    /// <summary>
    /// The callbacks of all LogIn calls that wait for the login under way; null means that none is.
    /// </summary>
    private Action? loginEnded;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => UserId != "";

    public string UserId { get; private set; } = "";

    /// <summary>
    /// Initialization also completes when the server cannot be reached; the player is then simply
    /// not logged in.
    /// </summary>
    public void Initialize(Action done) => UpdateSession(HttpMethod.Get, _ =>
    {
        IsInitialized = true;
        done();
    });

    /// <summary>The dialog names all that others will see, which is the same whatever is asked for.</summary>
    public void LogIn(IReadOnlyList<string> permissions, Action done)
    {
        // Read before the callback is added, as the field is never null afterwards. A second call
        // during a login only joins it and opens no second dialog.
        var underWay = loginEnded is not null;
        loginEnded += done;
        if (underWay)
            return;

        // Asking the server first spares the player a dialog that they have accepted before, or that cannot succeed.
        UpdateSession(HttpMethod.Get, reached =>
        {
            if (IsLoggedIn || !reached)
                EndLogin();
            else
                Ask("FriendsLogin", Texts.Get("Friends_LoginText"), "Friends_LogIn", Join, EndLogin);
        });

        void Join() => UpdateSession(HttpMethod.Post, _ => EndLogin());
    }

    public void RefreshAccessToken(Action done) => UpdateSession(HttpMethod.Get, _ => done());

    public void Query(string query, Action<GraphResult> done) =>
        Send(HttpMethod.Get, FriendsProtocol.Graph + query, done);

    /// <summary>
    /// The callback gets JSON text on success, the plain error message on failure, and the
    /// cancelled record when the player refuses. An empty link stands for the server's own address.
    /// </summary>
    public void Share(string link, Action<string> done)
    {
        link = link.Length > 0 ? link : server.Address.ToString();
        Ask("FriendsShare", Texts.Format("Friends_ShareText", link), "Friends_Share", Post, () => done(Cancelled));

        void Post() => Send(
            HttpMethod.Post,
            FriendsProtocol.Share,
            result => done(result.Record?.ToJsonString() ?? result.Error!),
            new FriendsShare(link));
    }

    public void Dispose() => http.Dispose();

    private static void Ask(string name, string text, string acceptKey, Action accepted, Action refused) =>
        ServiceDialog.Ask(name, Texts.Get("Friends_Title"), "friends", text, Texts.Get(acceptKey), accepted, refused);

    private void EndLogin()
    {
        // Cleared before the callbacks run, so that one which calls LogIn again starts a new login
        // instead of joining the one that has just ended.
        var waiting = loginEnded;
        loginEnded = null;
        waiting?.Invoke();
    }

    private void UpdateSession(HttpMethod method, Action<bool> reached) =>
        Send(method, FriendsProtocol.Session, result =>
    {
        // Without an id in the answer the old UserId stays, so a failed refresh does not log the
        // player out.
        if (JsonFormat.TryFromJson<FriendsSession>(result.Record?.ToJsonString()) is { id.Length: > 0 } session)
            UserId = session.id;
        // Any record counts as reached, even one without an id; that is the case in which LogIn
        // shows its dialog.
        reached(result.Record is not null);
    });

    private void Send(HttpMethod method, string path, Action<GraphResult> done, object? body = null) =>
        mainThread.When(Task.Run(() => SendAsync(method, path, body)), done);

    private async Task<GraphResult> SendAsync(HttpMethod method, string path, object? body)
    {
        // An error status, the timeout, a body that is too large and a disposed client all end as
        // an error result, so the caller's callback still gets an answer.
        try
        {
            using var request = new HttpRequestMessage(method, path);
            request.Content = body is null ? null : new StringContent(JsonFormat.ToJson(body));
            using var response = await http.SendAsync(request);
            var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            return JsonFormat.TryFromJson<JsonObject>(text) is { } record
                ? new GraphResult(record)
                : new GraphResult(null, "The answer is not a record.");
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return new GraphResult(null, error.Message);
        }
    }
}
