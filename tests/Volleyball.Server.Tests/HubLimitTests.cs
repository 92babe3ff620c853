/*
 * Opens real hub connections against lowered limits and checks who is turned away. One test fills
 * the cap on connections, for one address or for the server, and the other floods a connection
 * with pings. Both also check that plain requests or other connections carry on.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.SignalR.Protocol;
using Volleyball.Protocol.Rooms;
using static Volleyball.Protocol.HttpRequestType;

namespace Volleyball.Server.Tests;

/// <summary>What a crowd of hub connections can hold of the server.</summary>
public sealed class HubLimitTests : ServerTest
{
    /// <summary>
    /// One cap is set to 3 and the other far out of reach, so each case shows which status belongs
    /// to which cap: 429 for the address, 503 for the server as a whole.
    /// </summary>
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
        // ClientWebSocket reports the refused status only inside its message, in quotes, so the
        // number is looked for there.
        Assert.Contains($"'{(int)refusal}'", error.Message, StringComparison.Ordinal);
        Assert.Equal(1, await player.Result(Login));

        await held[0].DisposeAsync();
        // Gives the server time to notice the closed connection and free its place before the next
        // one asks for it.
        await Task.Delay(200);
        await Connect(Stranger(), PushProtocol.Path);
    }

    [Fact]
    public async Task AConnectionThatSendsTooManyMessagesIsClosedAlone()
    {
        await RestartServer(Fixture with { HubMessagesPerSecond = 50 });
        var other = await Connect(await Registered("ANNA"), RoomPath);
        using var flooder = new ClientWebSocket();
        flooder.Options.SetRequestHeader("Authorization", "Bearer made-up");
        await flooder.ConnectAsync(new UriBuilder(new Uri(Address, PushProtocol.Path)) { Scheme = "ws" }.Uri, default);
        // SignalR expects the handshake before anything else, so the pings can follow only after
        // it.
        await flooder.SendAsync(Handshake, WebSocketMessageType.Binary, true, default);

        // Twice the rate may come at once; the pings of a real game come one every few seconds.
        await flooder.SendAsync(Pings(90), WebSocketMessageType.Binary, true, default);
        await Task.Delay(300);
        Assert.Equal(WebSocketState.Open, flooder.State);
        await flooder.SendAsync(Pings(500), WebSocketMessageType.Binary, true, default);

        var buffer = new byte[4096];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // Reads and drops frames until the server closes. If it never does, the token cancels the
        // read after ten seconds and the test fails instead of hanging.
        while ((await flooder.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close)
        {
        }

        await other.ExpectSilence();
    }

    /// <summary>
    /// The handshake is JSON even when MessagePack follows, and the character 1E at its end marks
    /// where it stops.
    /// </summary>
    private static byte[] Handshake => Encoding.UTF8.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e");

    /// <summary>
    /// Joins many framed pings into a single WebSocket message. The limit is reached all the same,
    /// so it counts hub messages and not WebSocket ones.
    /// </summary>
    private static byte[] Pings(int count)
    {
        var ping = new MessagePackHubProtocol().GetMessageBytes(PingMessage.Instance).ToArray();
        return [.. Enumerable.Repeat(ping, count).SelectMany(bytes => bytes)];
    }
}
