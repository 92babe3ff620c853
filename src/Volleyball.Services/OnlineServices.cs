using Volleyball.Services.Friends;
using Volleyball.Services.Push;
using Volleyball.Services.Rooms;

namespace Volleyball.Services;

/// <summary>Registers the stand-ins that our own server backs.</summary>
public static class OnlineServices
{
    /// <summary>They reach the server through the registered <see cref="ServerAccess"/>.</summary>
    public static ServiceRegistry AddOnline(this ServiceRegistry services) => services
        .Add(RoomLinkOptions.Default)
        .Add<IRoomService>(
            () => new RoomClient(services.Get<ServerAccess>(), services.Get<RoomLinkOptions>(), MainThread.Current))
        .Add<IPushService>(() => new PushClient(services.Get<ServerAccess>(), MainThread.Current))
        .Add<IFriendsNetwork>(() => new FriendsClient(services.Get<ServerAccess>(), MainThread.Current));
}
