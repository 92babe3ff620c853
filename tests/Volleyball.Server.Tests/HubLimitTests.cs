using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Volleyball.Protocol.Rooms;
using Volleyball.Server.Tests.Support;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>What a crowd of hub connections can hold of the server.</summary>
public sealed class HubLimitTests : ServerTest
{
    [Theory]
    [InlineData(3, 1_000, HttpStatusCode.TooManyRequests)]
    [InlineData(1_000, 3, HttpStatusCode.ServiceUnavailable)]
    public async Task HubConnectionsPastTheCapAreRefusedWhilePlainRequestsAreServed(
        int perAddress, int total, HttpStatusCode refusal)
    {
        await RestartServer(Fixture with { HubConnectionsPerAddress = perAddress, HubConnections = total });
        var player = await Registered("ANNA");
        var held = new List<HubProbe>();
        for (var i = 0; i < 2; i++)
            held.Add(await Connect(Stranger(), PushProtocol.Path));
        held.Add(await Connect(player, RoomPath));

        // Both hubs count: the first three took all there is.
        var error = await Assert.ThrowsAsync<WebSocketException>(() => Connect(Stranger(), PushProtocol.Path));
        Assert.Contains($"'{(int)refusal}'", error.Message, StringComparison.Ordinal);
        Assert.Equal(1, await player.Result(Login));

        await held[0].DisposeAsync();
        await Task.Delay(200);
        await Connect(Stranger(), PushProtocol.Path);
    }
}
