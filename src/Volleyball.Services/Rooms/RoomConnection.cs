using Microsoft.AspNetCore.SignalR.Client;
using Volleyball.Protocol.Rooms;

namespace Volleyball.Services.Rooms;

/// <summary>
/// One connection to the room hub. Pings are handled off the main thread, so frames cannot skew them.
/// </summary>
internal sealed class RoomConnection : IRoomConnection
{
    private const double FirstPingSeconds = 0.005;
    private const double LongestPingSeconds = 1;
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    private readonly MainThread? mainThread;
    private readonly IRoomListener listener;
    private readonly SharedClock clock;
    private readonly DelayLine outgoing;
    private readonly DelayLine incoming;
    private volatile TaskCompletionSource<bool>? awaitedAnswer;
    private volatile bool closed;
    private volatile bool ended;

    public RoomConnection(ServerAccess server, RoomLinkOptions options, MainThread? mainThread, IRoomListener listener)
    {
        this.mainThread = mainThread;
        this.listener = listener;
        clock = new SharedClock(options.Clock);
        outgoing = new DelayLine(options);
        incoming = new DelayLine(options);
        AwaitAnswer();
        Task.Run(() => RunAsync(server));
    }

    public double ServerTime => clock.Now;

    public void Send(RoomMessage message)
    {
        if (message is JoinRandomRoom or CreateRoom or JoinRoom or LeaveRoom)
            AwaitAnswer();
        outgoing.Add(RoomCodec.Encode(message));
    }

    public void Close()
    {
        closed = true;
        outgoing.Complete();
    }

    private async Task RunAsync(ServerAccess server)
    {
        var cause = DisconnectCause.Unreachable;
        await using var hub = server.CreateHub(
            $"{RoomProtocol.Path}?{RoomProtocol.VersionQuery}={RoomProtocol.Version}");
        hub.On<byte[]>(RoomProtocol.ReceiveMethod, incoming.Add);
        hub.Closed += _ =>
        {
            outgoing.Complete();
            return Task.CompletedTask;
        };

        if (await hub.TryStartAsync())
        {
            var receiving = ReceiveAsync();
            _ = PingAsync();

            // A send fails only when the link is gone, which is reported below in any case.
            await SendAsync(hub).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            incoming.Complete();
            cause = await receiving;
        }

        outgoing.Complete();
        ended = true;
        Answer(() => listener.OnClosed(cause));
    }

    private async Task SendAsync(HubConnection hub)
    {
        await foreach (var frame in outgoing.ReadAllAsync())
            await hub.SendAsync(RoomProtocol.SendMethod, frame);

        // Hanging up can overtake the last frames. The hub takes calls in order, so this answer covers them all.
        await hub.InvokeAsync(RoomProtocol.SendMethod, RoomCodec.Encode(clock.NewPing())).WaitAsync(LongestFarewell);
    }

    private async Task PingAsync()
    {
        // Often at first, because the earliest round trips are slow and the clock should settle before a match.
        for (var interval = FirstPingSeconds; !ended; interval = Math.Min(interval * 1.5, LongestPingSeconds))
        {
            Send(clock.NewPing());
            await Task.Delay(TimeSpan.FromSeconds(interval));
        }
    }

    private async Task<DisconnectCause> ReceiveAsync()
    {
        await foreach (var frame in incoming.ReadAllAsync())
        {
            if (!RoomCodec.TryDecode(frame, out var packet))
                return End(DisconnectCause.WrongVersion);

            switch (packet.Message)
            {
                case Goodbye goodbye:
                    return End(goodbye.Cause);
                case Pong pong:
                    if (clock.Add(pong))
                        Answer(listener.OnConnected);
                    break;
                case RoomJoined or JoinFailed or RoomLeft:
                    Answer(() => listener.OnPacket(packet));
                    break;
                default:
                    Tell(() => listener.OnPacket(packet));
                    break;
            }
        }

        return DisconnectCause.LinkLost;
    }

    private DisconnectCause End(DisconnectCause cause)
    {
        outgoing.Complete();
        return cause;
    }

    // A request counts as background work until it is answered, so that a fast clock cannot run past its time-outs.
    private void AwaitAnswer()
    {
        var answer = awaitedAnswer = new TaskCompletionSource<bool>();
        if (!ended)
            mainThread?.When(answer.Task, static _ => { });
    }

    private void Answer(Action notice)
    {
        var answered = awaitedAnswer;
        Tell(notice);
        answered?.TrySetResult(true);
    }

    private void Tell(Action notice)
    {
        if (mainThread is null)
            TellIfOpen();
        else
            mainThread.Post(TellIfOpen);

        void TellIfOpen()
        {
            if (!closed)
                notice();
        }
    }
}
