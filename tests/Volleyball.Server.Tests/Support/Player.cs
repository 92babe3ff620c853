/*
 * Sends an account's requests over HTTP, each helper building on the one before: Send makes the
 * request, Text insists on status 200, Ask adds the account's id and decodes the reply, and Result
 * keeps only its number.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Volleyball.Server.Tests.Support;

/// <summary>Talks to the server as a game would.</summary>
public sealed record Player(string Id, string Secret, Func<Uri> Server)
{
    private static readonly HttpClient Http = new();

    public async Task<HttpResponseMessage> Send(HttpMethod method, string path, string? body = null)
    {
        // The address is asked for at each request, as a restart may change it.
        using var request = new HttpRequestMessage(method, new Uri(Server(), path));
        request.Content = body is null ? null : new StringContent(body);
        if (Secret != "")
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Secret);
        return await Http.SendAsync(request);
    }

    /// <summary>
    /// Refusals pass here too, since the server answers them with 200 and puts the error in the
    /// body.
    /// </summary>
    public async Task<string> Text(HttpMethod method, string path, string? body = null)
    {
        using var response = await Send(method, path, body);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }

    public Task<string> Post(HttpRequestType type, string body) => Text(HttpMethod.Post, type.Path(), body);

    public async Task<TReply> Ask<TReply>(HttpRequestType type, NetworkJson? body = null)
    {
        body ??= new NetworkJson();
        // Overwrites the id in the caller's own object.
        body.user_id = Id;
        return JsonFormat.FromJson<TReply>(await Post(type, body.ToJson()));
    }

    public async Task<int> Result(HttpRequestType type, NetworkJson? body = null) =>
        (await Ask<NetworkError>(type, body)).result;

    public Task<NetworkUserPreferences> Account() => Ask<NetworkUserPreferences>(HttpRequestType.Login);

    public Task<int> SaveProfile(string json) => Result(
        HttpRequestType.SaveUserPreferences,
        NetworkSetPreferencesData.Seal(Id, false, json, 7, CipherSettings.Default));

    /// <summary>
    /// Sends no id: only the header tells whose session it is. Returns the id by which others can
    /// list this player as a friend.
    /// </summary>
    public async Task<string> JoinFriends() =>
        JsonFormat.FromJson<FriendsSession>(await Text(HttpMethod.Post, FriendsProtocol.Session)).id;
}
