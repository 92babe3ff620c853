/*
 * Filters incoming push messages by their id and passes the matching ones on as static events.
 * While enabled, the base class hears every message and calls OnMessage only for the id given to
 * its constructor. The two listeners then read the fields they need and raise their event, which
 * may have no subscribers.
 */
namespace Volleyball.Game.Online;

/// <summary>Hears the push messages of one kind while it is enabled.</summary>
public abstract class PushListener(string messageId) : Component
{
    protected abstract void OnMessage(IReadOnlyDictionary<string, string> data);

    protected override void OnEnable() => MessagingManager.MessageReceived += OnMessageReceived;

    protected override void OnDisable() => MessagingManager.MessageReceived -= OnMessageReceived;

    private void OnMessageReceived(MessageNotification message)
    {
        // A message without data, or without an id, yields null here and is passed over.
        if (message.Data?.GetValueOrDefault(PushKeys.MessageId) == messageId)
            OnMessage(message.Data);
    }
}

/// <summary>Turns the push messages that invite the player into invitations.</summary>
public sealed class FriendsGameInviteListener() : PushListener(PushKeys.GameInvite)
{
    public static Action<FriendGameInvite>? FriendGameInviteReceived;

    /// <summary>
    /// Invitations can arrive in any scene, so this listener must outlive the one it was created
    /// in.
    /// </summary>
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnMessage(IReadOnlyDictionary<string, string> data)
    {
        // All six fields must be present, or the message is dropped with a log line. A field that
        // is present but unreadable as a number still passes: a bid of "abc" becomes 0.
        if (data.TryGetValue(PushKeys.FriendId, out var friendId) && data.TryGetValue(PushKeys.Bid, out var bid)
            && data.TryGetValue(PushKeys.RoomId, out var roomId) && data.TryGetValue(PushKeys.Avatar, out var avatar)
            && data.TryGetValue(PushKeys.Region, out var region) && data.TryGetValue(PushKeys.FriendName, out var name))
        {
            Log.Info($"Friend Game Invite Received: {friendId}, {bid}, {roomId}, {avatar}, {region}");
            FriendGameInviteReceived?.Invoke(new FriendGameInvite(friendId, avatar, bid, roomId, region, name));
        }
        else
        {
            Log.Info("Could not parse room invite data");
        }
    }
}

/// <summary>Reports the push messages that turn the player's invitation down.</summary>
public sealed class FriendsGameRejectedListener() : PushListener(PushKeys.GameReject)
{
    /// <summary>Carries the name of the refused room.</summary>
    public static Action<string>? OnFriendsGameRejected;

    protected override void OnMessage(IReadOnlyDictionary<string, string> data)
    {
        if (data.TryGetValue(PushKeys.RoomId, out var roomId))
            OnFriendsGameRejected?.Invoke(roomId);
    }
}
