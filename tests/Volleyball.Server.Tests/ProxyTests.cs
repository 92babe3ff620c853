/*
 * Starts a server that allows one unknown secret a minute, then logs in with made-up secrets under
 * different forwarded client addresses, to see whose allowance each guess uses up.
 */
using System.Net;
using System.Net.Http.Headers;
using Volleyball.Server.Hosting;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>Whom the limits count a request against, behind a reverse proxy.</summary>
public sealed class ProxyTests
{
    private static readonly HttpClient Http = new();

    [Theory]
    [InlineData("127.0.0.1", NetworkError.UnknownUser)]
    [InlineData("", NetworkError.Refused)]
    public async Task OnlyANamedProxyMaySayWhichClientItForwards(string proxies, int otherClient)
    {
        var data = Directory.CreateTempSubdirectory("volleyball-server-");
        var options = CommandLine.Parse(["--data-dir", data.FullName, "--urls", "http://127.0.0.1:0",
            "--trusted-proxies", proxies, "--limits:UnknownSecretsPerMinute", "1"]);
        await using (var server = await GameServer.StartAsync(options))
        {
            Assert.Equal(NetworkError.UnknownUser, await Guess(server.Address, "10.0.0.1"));
            Assert.Equal(NetworkError.Refused, await Guess(server.Address, "10.0.0.1"));
            Assert.Equal(otherClient, await Guess(server.Address, "10.0.0.2"));
        }

        data.Delete(recursive: true);
    }

    private static async Task<int> Guess(Uri server, string client)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, Login.Path()));
        request.Content = new StringContent(new NetworkLogin { user_id = "nobody" }.ToJson());
        // A new secret each time, so the refusal cannot come from repeating one.
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Guid.NewGuid().ToString());
        request.Headers.Add("X-Forwarded-For", client);
        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonFormat.FromJson<NetworkError>(await response.Content.ReadAsStringAsync()).result;
    }
}
