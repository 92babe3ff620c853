/*
 * Republishes the push service's tokens and messages through two static actions, so listeners need
 * no reference to this component. It subscribes on creation, and on start checks the service's
 * dependencies before asking for permission. The node is kept across scenes. Two debug keys send
 * sample messages straight to the same listeners.
 */
namespace Volleyball.Game.Menus;

/// <summary>Passes the push service's token and messages on to the game.</summary>
public sealed class MessagingManager : Component
{
    /// <summary>
    /// A token is announced once, when it arrives; whoever subscribes later finds it in deviceId.
    /// </summary>
    public static Action<string>? MessagingTokenReceived;
    public static Action<MessageNotification>? MessageReceived;

    private IPushService push = null!;

    /// <summary>The latest registration token.</summary>
    public string deviceId { get; private set; } = "";

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        push = App.Service<IPushService>();
        // Subscribing comes before OnStart asks for permission, so a token that follows from it is
        // not missed.
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    protected override void OnStart() => push.CheckDependencies(status =>
    {
        // With any other status no permission is requested, but the subscriptions stay.
        if (status == PushAvailability.Available)
            push.RequestPermission();
        else
            Log.Error($"Could not resolve the push service's dependencies: {status}");
    });

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.Z))
            MessageReceived?.Invoke(TestInvitation());
        // The rejection must name the room of the running friends game, so without such a game the
        // key does nothing.
        if (Input.DebugKey(Key.X) && Globals.MultiplayerGame is MultiplayerFriendsGame game)
            MessageReceived?.Invoke(TestRejection(game.GameRoomName));
    }

    protected override void OnDestroy()
    {
        // Without this the service would keep calling a destroyed component, and a later instance
        // would cause messages to be published twice.
        push.TokenReceived -= OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info("Message Received");
        // Missing texts become empty strings, while Data is passed on unchanged.
        MessageReceived?.Invoke(
            new MessageNotification(message.Title ?? "", message.Body ?? "", message.Action ?? "", message.Data));
    }

    private static MessageNotification TestInvitation() =>
        new("TEst Notification", "NotificationBody", "", new Dictionary<string, string>
        {
            [PushKeys.MessageId] = PushKeys.GameInvite,
            [PushKeys.FriendId] = "100000000000001",
            [PushKeys.Bid] = "10000",
            [PushKeys.RoomId] = "room_1001",
            ["password"] = "sample12345",
            [PushKeys.Avatar] = "5",
            [PushKeys.Region] = "eu",
            [PushKeys.FriendName] = "Brannok",
        });

    private static MessageNotification TestRejection(string room) => new("", "", "", new Dictionary<string, string>
    {
        [PushKeys.MessageId] = PushKeys.GameReject,
        [PushKeys.RoomId] = room,
    });

    private void OnTokenReceived(string token)
    {
        // Set before the action runs, so a listener that reads deviceId sees the new token.
        deviceId = token;
        Log.Info("Device Registered");
        MessagingTokenReceived?.Invoke(token);
    }
}
