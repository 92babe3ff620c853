/*
 * Leads both players of a friends game into one room and takes the bid from each. The owner sends
 * the invitation once the room has been joined; the guest only joins. A refusal shows a panel, and
 * accepting that panel disconnects and leaves the scene. The events used are static, so OnEnable
 * and OnDisable must stay in balance.
 */
namespace Volleyball.Game.Online;

/// <summary>Brings two friends into one room: the owner opens it and invites, the guest joins it by name.</summary>
public sealed class FriendsGameInviteSceneController : OnlineLobbyScene
{
    public Func<Node> rejectedPanelTemplate = null!;

    private bool inviteSended;

    protected override int CourtType => 5;

    /// <summary>
    /// Globals.MultiplayerGame must already hold a friends game, as FriendsGameEntry.TryEnter
    /// ensures before it loads this scene.
    /// </summary>
    private static MultiplayerFriendsGame Game => (MultiplayerFriendsGame)Globals.MultiplayerGame;

    private static string FriendName => FacebookController.instance.GetUserNameFromFacebookId(Game.FriendID);

    protected override void ShowStakes(WaitingVersusCanvas splash)
    {
        var friendsSplash = (FacebookVersusCanvas)splash;
        friendsSplash.InitializeBlackedRightCharacter();
        friendsSplash.SetSecondPlayerName(FriendName);
        friendsSplash.SetBid(Game.Bid);
    }

    protected override void TakeStake() => PlayerCurrency.ConsumeMoney(Game.Bid);

    protected override void OnRoomJoinSuccess()
    {
        base.OnRoomJoinSuccess();
        // The guest has nobody to invite, and the flag keeps the owner from inviting again if the
        // room is joined a second time.
        if (!Game.IsOwner || inviteSended)
            return;

        inviteSended = true;
        var ownName = StringFormater.FormatFacebookName(FacebookController.instance.GetCurrentUser().userName);
        HttpNetworkManager.instance.Send(
            HttpRequestType.GameFriendInvite,
            new NetworkGameInviteFriend(Game.FriendID, Game.Bid, ownName, Game.GameRoomName, Realtime.instance.Region));
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The inviter may have joined the network after this device fetched its friends.
        if (FriendName == "")
            FacebookController.instance.RefreshFriendsList();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FacebookVersusCanvas.CancelButtonPressed += OnCancelPressed;
        FriendsGameRejectedListener.OnFriendsGameRejected += OnGameRejected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FacebookVersusCanvas.CancelButtonPressed -= OnCancelPressed;
        FriendsGameRejectedListener.OnFriendsGameRejected -= OnGameRejected;
        // Covers leaving while the refusal panel is open; removing a handler that was never added
        // does nothing.
        UI_FriendRejectedGame.OnFriendRejectedAccepted -= OnRejectionAccepted;
    }

    // Two friends always meet under the same room name, so a refusal before the invitation belongs to an earlier one.
    private void OnGameRejected(string roomId)
    {
        // Ignores refusals for another room, those that come before the invitation and those that
        // come after the game has started.
        if (roomId != Game.GameRoomName || !inviteSended || gameStarted)
            return;

        Scene.Spawn<UI_FriendRejectedGame>(rejectedPanelTemplate()).SetFriendName(FriendName);
        UI_FriendRejectedGame.OnFriendRejectedAccepted += OnRejectionAccepted;
        // One refusal is enough: a second would open another panel and attach the accept handler
        // twice.
        FriendsGameRejectedListener.OnFriendsGameRejected -= OnGameRejected;
    }

    private void OnRejectionAccepted()
    {
        Realtime.instance.Disconnect();
        Leave();
    }
}
