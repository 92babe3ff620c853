using Volleyball.Server.Hosting;

namespace Volleyball.Server.Push;

/// <summary>The push-hub connections of each device, as many as an account may have to the room hub.</summary>
internal sealed class PushConnections(ServerOptions options)
    : ConnectionLimit(options.Limits.RoomConnectionsPerAccount);
