namespace Volleyball.Services.Rooms;

/// <summary>The circumstances of the link to the room hub. Tests use them to play over a bad line.</summary>
public sealed record RoomLinkOptions
{
    public static RoomLinkOptions Default { get; } = new();

    /// <summary>Added to the real round trip, half in each direction.</summary>
    public TimeSpan RoundTrip { get; init; }

    /// <summary>Each message is held for up to this much longer, without overtaking another.</summary>
    public TimeSpan Jitter { get; init; }

    /// <summary>Must tick at the rate of the server's.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}

/// <summary>The room service on our server's hub. Without a main thread, listeners run on the network's.</summary>
public sealed class RoomClient(ServerAccess server, RoomLinkOptions options, MainThread? mainThread) : IRoomService
{
    public IRoomConnection Connect(IRoomListener listener) => new RoomConnection(server, options, mainThread, listener);
}
