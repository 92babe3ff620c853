namespace Volleyball.Protocol.Rooms;

/// <summary>What the room hub and its clients agree on.</summary>
public static class RoomProtocol
{
    /// <summary>Raise it with any change to the messages or to the way a match uses them.</summary>
    public const int Version = 1;

    public const string Path = "hubs/rooms";
    public const string VersionQuery = "version";
    public const string SendMethod = "Send";
    public const string ReceiveMethod = "Receive";
    public const string Region = "eu";

    /// <summary>The one room property that a search can filter on.</summary>
    public const string FilterKey = "C0";

    /// <summary>Stands for the server as a sender, and for the scene as the creator of a view.</summary>
    public const int Nobody = 0;

    public const int MaxTextLength = 256;
    public const int MaxItems = 64;
}

/// <summary>The only templates that can be created over the network.</summary>
public static class NetworkTemplates
{
    public const string Avatar = "NetworkPlayerAvatar";
    public const string Ball = "NetworkBall";

    public static bool IsKnown(string template) => template is Avatar or Ball;
}

/// <summary>How often both ends of a hub prove that they are alive, and when they give the other up.</summary>
public static class HubTiming
{
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(7);
}
