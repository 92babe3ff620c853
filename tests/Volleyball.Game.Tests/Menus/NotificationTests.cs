/*
 * Checks when queued notifications become visible, and what push messages and the test keys hand
 * to the game and leave out of its log. The queue builds a Panel from the template given to its
 * factory; the panel takes the queue's lock when it is created and gives it back in Close, which
 * is what makes entries appear one by one. ScriptedPush takes the place of the push service, so a
 * test decides when a message arrives.
 */
namespace Volleyball.Game.Tests.Menus;

public sealed class NotificationTests
{
    /// <summary>
    /// Searches the scene anew on each read, so it reflects the panels that exist at that moment.
    /// </summary>
    private static string[] Shown => [.. Scene.FindAll<Panel>().Select(panel => panel.Entry.Name)];

    [Fact]
    public void EntriesWaitThroughLockedScenesAndThenShowOneAtATime()
    {
        using var game = new Scenario();
        game.Load(LoadingSceneController.SceneName);
        game.Frames();
        var queue = NotificationsManager.instance;
        // The one template covers the type that Entry reports, so the queue can build a test Panel
        // for it.
        queue.notificationsFactory!.templatesList =
            new([new(NotificationType.FriendGameInvite, () => new Node("Panel", new Panel()))]);

        queue.RegisterNotification(new Entry("first"));
        Assert.Empty(Shown);
        game.WaitForScene("SelectAvatarAndNicknameScene");
        queue.RegisterNotification(new Entry("second"));
        queue.RegisterNotification(new Entry("third"));
        game.Advance(2);
        Assert.Empty(Shown);

        game.Become();
        game.GoTo("MainMenu");
        game.Advance(1);
        // Three entries are waiting, but the first panel took the lock in OnCreate, so the other
        // two stay queued.
        Assert.Equal(["first"], Shown);

        Scene.Get<Panel>().Close();
        game.Frames();
        Assert.Equal(["second"], Shown);

        // An accepted panel leaves its lock to the scene change.
        game.Load("MainMenu");
        game.Advance(1);
        Assert.Equal(["third"], Shown);
        Assert.False(queue.IsAnyNotificationWaiting);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheTestKeysNeedTheSettingAndTheTokenStaysOutOfTheLog(bool debugKeys, int invitations)
    {
        using var game = new Scenario(new ScenarioOptions { DebugKeys = debugKeys });
        game.BootAs();
        var messages = new List<MessageNotification>();
        MessagingManager.MessageReceived += messages.Add;

        game.Press(Key.Z);
        game.Press(Key.X);

        // Two keys are pressed, yet the expected count with the setting on is 1: just one of them
        // produces a message.
        Assert.Equal(invitations, messages.Count);
        var token = Scene.Get<MessagingManager>().deviceId;
        // Without a token the log check below would prove nothing.
        Assert.NotEmpty(token);
        Assert.False(game.Log.Contains(token));
    }

    [Fact]
    public void AReceivedMessageReachesTheGameButItsDataStaysOutOfTheLog()
    {
        var push = new ScriptedPush();
        using var game = new Scenario(new ScenarioOptions { Services = services => services.Add<IPushService>(push) });
        game.BootAs();
        var messages = new List<MessageNotification>();
        MessagingManager.MessageReceived += messages.Add;

        push.Send(new PushMessage(new()
        {
            [PushKeys.MessageId] = PushKeys.GameInvite,
            [PushKeys.FriendId] = "7310042",
            [PushKeys.RoomId] = "room_8815",
            ["password"] = "hush4471",
        }));
        game.Frames(2);

        // Single also fails when the message is delivered twice.
        Assert.Equal("hush4471", Assert.Single(messages).Data["password"]);
        // The log has to mention the message, or the secrets could be missing merely because
        // nothing was written.
        Assert.True(game.Log.Contains("Message Received"));
        Assert.All(["7310042", "room_8815", "hush4471"], secret => Assert.False(game.Log.Contains(secret)));
    }

    private sealed record Entry(string Name) : INotification
    {
        public NotificationType Type => NotificationType.FriendGameInvite;
    }

    private sealed class Panel : UI_NotificationPanelBase
    {
        /// <summary>
        /// Null until Initialize runs, so Shown can read a panel's name only after that.
        /// </summary>
        public Entry Entry { get; private set; } = null!;

        public override void Initialize(INotification notification) => Entry = (Entry)notification;

        public void Close()
        {
            NotificationsManager.UnlockNotifications?.Invoke();
            NotificationActions.OnNotificationClosed?.Invoke(Entry);
            Node.Destroy();
        }

        protected override void OnCreate() => NotificationsManager.LockNotifications?.Invoke();
    }

    /// <summary>A push service whose messages the test sends.</summary>
    private sealed class ScriptedPush : IPushService
    {
        public event Action<string>? TokenReceived;

        public event Action<PushMessage>? MessageReceived;

        public void CheckDependencies(Action<PushAvailability> done) => done(PushAvailability.Available);

        /// <summary>
        /// The token reaches only handlers that subscribed before this call.
        /// </summary>
        public void RequestPermission() => TokenReceived?.Invoke("device-token");

        public void Send(PushMessage message) => MessageReceived?.Invoke(message);
    }
}
