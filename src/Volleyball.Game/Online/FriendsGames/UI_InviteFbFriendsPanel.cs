/*
 * Lists the player's Facebook friends, one row each, and turns a press on a row into a friends
 * game that this player owns. A bid arrives through OnBidButtonSelected, SelectBid stores it, and
 * the rows read it back from CurrentBidAmount to show who can pay. ListNewFriends adds rows at the
 * start if the list is already known, and again whenever photos have been downloaded.
 * RefreshFriends keeps asking for more until the panel closes.
 */
namespace Volleyball.Game.Online;

/// <summary>Lets the player choose a bid and the friend to play it against.</summary>
public sealed class UI_InviteFbFriendsPanel : Component, IBackAction
{
    /// <summary>Carries the button's id and its bid.</summary>
    public static readonly Subject<int, int> OnBidButtonSelected = new();

    /// <summary>How often an open panel asks again, so that friends who log in meanwhile join it.</summary>
    public const float RefreshInterval = 5;

    public int[] bids = [1000, 5000, 10000];
    public Func<Node> rowTemplate = null!;
    public Node layoutGroupContent = null!;
    public Node noFriendsMessage = null!;
    public Image backgroundColor = null!;
    public Node panelBackgroundsTransform = null!;
    public Node panelContentTransform = null!;

    private int currentBidSelected;
    private bool closing;

    public int CurrentBidAmount { get; private set; }

    private List<UI_InvitedFbFriendInListElement> Rows => Node.FindAll<UI_InvitedFbFriendInListElement>();

    public void OpenFriendsGameInviteScene(FacebookUser friend)
    {
        // The owner's id comes first: ids 12 and 34 give FB_12_34 when 12 invites, and FB_34_12
        // when 34 does.
        var room = $"FB_{FacebookController.instance.FacebookUserID}_{friend.userId}";
        FriendsGameEntry.TryEnter(
            new MultiplayerFriendsGame(room, IsOwner: true, friend.userId, CurrentBidAmount, RoomProtocol.Region));
    }

    public void OnInviteFriendsButtonPressed() => FacebookController.instance.InviteFriends();

    public void OnCloseButtonPressed()
    {
        if (closing)
            return;
        // Never reset, so a second press cannot start another closing tween, and the chain of
        // RefreshFriends calls ends.
        closing = true;
        // The opening tween may still be running, and both would drive Show.
        Node.StopTweens();
        Node.Tween(1, 0, Show).Over(0.2f, Ease.InQuad).Then(() => Node.Destroy());
    }

    public void OnBackAction() => OnCloseButtonPressed();

    protected override void OnCreate() => Show(0);

    protected override void OnEnable()
    {
        OnBidButtonSelected.Register(SelectBid);
        FacebookController.instance.OnFriendsPhotosDownloaded += ListNewFriends;
        Globals.instance.backManager.RegisterObject(this);
    }

    protected override void OnStart()
    {
        var buttons = Node.FindAll<UI_BidButton>();
        // The button's id is an index into bids, so with three bids the ids must lie between 0 and
        // 2.
        buttons.ForEach(button => button.InitializeBid(bids[button.BidButtonId]));
        buttons.Find(button => button.BidButtonId == 0)?.OnButtonPressed();

        Node.Tween(0, 1, Show).Over(0.3f, Ease.OutQuad);
        AudioController.instance.Play("Sounds/ui_popup");
        if (FacebookController.instance.IsFriendsListDownloaded)
            ListNewFriends();
        After(RefreshInterval, RefreshFriends);
    }

    protected override void OnDisable()
    {
        OnBidButtonSelected.Unregister(SelectBid);
        FacebookController.instanceIfAlive?.OnFriendsPhotosDownloaded -= ListNewFriends;
        Globals.instanceIfAlive?.backManager.UnregisterObject(this);
    }

    private void RefreshFriends()
    {
        if (closing)
            return;
        FacebookController.instance.RefreshFriendsList();
        After(RefreshInterval, RefreshFriends);
    }

    // Friends are only ever added, so those beyond the last row are the new ones.
    private void ListNewFriends()
    {
        var friends = FacebookController.instance.GetFriendsList();
        FriendsMoney.instance.RequestMoneyUpdate();
        // Stops at the first friend without a photo, which keeps rows and friends in the same
        // order. With 3 rows and 6 friends, the fifth lacking a photo, only the fourth gets a row
        // now, and the next call starts at the fifth.
        foreach (var friend in friends.Skip(Rows.Count).TakeWhile(friend => friend.userPhoto is not null))
        {
            var row = Scene.Spawn<UI_InvitedFbFriendInListElement>(rowTemplate(), layoutGroupContent);
            row.InitializePanel(friend, FriendsMoney.instance.GetFriendMoney(friend.userId), this);
            row.UpdatePanelVisuals();
        }

        // Goes by the friends and not by the rows, so a list that still waits for photos does not
        // count as empty.
        noFriendsMessage.Active = friends.Count == 0;
    }

    private void SelectBid(int id, int bid)
    {
        (currentBidSelected, CurrentBidAmount) = (id, bid);
        // The new bid has to be stored by now, because each row compares its friend's money with
        // CurrentBidAmount.
        Rows.ForEach(row => row.UpdatePanelVisuals());
        foreach (var button in Node.FindAll<UI_BidButton>().Where(button => button.BidButtonId != currentBidSelected))
            button.DeselectBidButton();
    }

    /// <summary>
    /// Takes 0 for hidden to 1 for open, where the backdrop reaches the alpha of Palette.Dim and
    /// not full opacity.
    /// </summary>
    private void Show(float amount)
    {
        backgroundColor.Alpha = Palette.Dim.A * amount;
        panelBackgroundsTransform.Scaled(amount);
        panelContentTransform.Scaled(amount);
    }
}
