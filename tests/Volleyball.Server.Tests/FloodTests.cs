/*
 * Checks that a client beyond its request rate gets status 429 rather than an error of another
 * kind, and that the hubs answer no negotiation request.
 */
using System.Net;
using Volleyball.Protocol.Rooms;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>What a client that asks too often gets.</summary>
public sealed class FloodTests : ServerTest
{
    [Fact]
    public async Task AnAddressThatAsksTooOftenIsTurnedAway()
    {
        await RestartServer(Fixture with { RequestsPerSecond = 10 });
        var anna = await Registered("ANNA");
        var body = new NetworkLogin { user_id = anna.Id }.ToJson();

        // All 60 start together against a rate of 10 a second. How many pass depends on timing, so
        // only the presence of both statuses and the absence of others is asserted.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 60)
            .Select(async _ => (await anna.Send(HttpMethod.Post, Login.Path(), body)).StatusCode));

        Assert.Contains(HttpStatusCode.OK, statuses);
        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        Assert.DoesNotContain(statuses, status => status is not (HttpStatusCode.OK or HttpStatusCode.TooManyRequests));
    }

    [Theory]
    [InlineData(RoomProtocol.Path)]
    [InlineData(PushProtocol.Path)]
    public async Task AHubOffersNoNegotiation(string hub)
    {
        // SignalR clients negotiate first by default. With a 404 here, a client has to skip that
        // step and open its WebSocket directly.
        using var reply = await Stranger().Send(HttpMethod.Post, $"{hub}/negotiate?negotiateVersion=1");

        Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
    }
}
