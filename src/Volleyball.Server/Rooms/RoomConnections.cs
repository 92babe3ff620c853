using Volleyball.Server.Hosting;

namespace Volleyball.Server.Rooms;

/// <summary>The room-hub connections of each account.</summary>
internal sealed class RoomConnections(ServerOptions options)
    : ConnectionLimit(options.Limits.RoomConnectionsPerAccount);
