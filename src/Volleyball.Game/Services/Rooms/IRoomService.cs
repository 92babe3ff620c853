using Volleyball.Protocol.Rooms;

namespace Volleyball.Game.Services;

/// <summary>The link to the room service. Components use <see cref="Realtime"/>, which is built on it.</summary>
public interface IRoomService
{
    IRoomConnection Connect(IRoomListener listener);
}

/// <summary>One attempt to be online, from the call that starts it to its end.</summary>
public interface IRoomConnection
{
    /// <summary>The server's clock in seconds. It never runs backwards.</summary>
    double ServerTime { get; }

    /// <summary>Sends at once, reliably and in order.</summary>
    void Send(RoomMessage message);

    /// <summary>Ends the connection after what has been sent. The listener hears nothing more.</summary>
    void Close();
}

/// <summary>Hears a connection on the main thread, never inside a call to it.</summary>
public interface IRoomListener
{
    /// <summary>The server has admitted the player and the clocks agree.</summary>
    void OnConnected();

    void OnPacket(RoomPacket packet);

    void OnClosed(DisconnectCause cause);
}
