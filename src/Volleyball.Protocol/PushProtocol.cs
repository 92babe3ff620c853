namespace Volleyball.Protocol;

/// <summary>One push message. The texts are those of its visible notice, and absent when it has only data.</summary>
public sealed record PushMessage(
    Dictionary<string, string> Data, string? Title = null, string? Body = null, string? Action = null);

/// <summary>What the push hub and its clients agree on.</summary>
public static class PushProtocol
{
    public const string Path = "hubs/push";
    public const string TokenMethod = "Token";
    public const string MessageMethod = "Message";
}

/// <summary>The keys and values in the data of the server's push messages.</summary>
public static class PushKeys
{
    public const string MessageId = "message_id";
    public const string GameInvite = "game_invite";
    public const string GameReject = "game_reject";

    public const string FriendId = "friend_id";
    public const string FriendName = "friend_name";
    public const string Bid = "bid";
    public const string RoomId = "room_id";
    public const string Avatar = "avatar";
    public const string Region = "region";
}
