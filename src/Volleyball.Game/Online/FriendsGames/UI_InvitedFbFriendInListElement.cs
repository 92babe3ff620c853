/*
 * Shows one friend with photo, name and coins, and hands a press to the panel that owns the row.
 * The panel calls InitializePanel first and UpdatePanelVisuals next, and repeats the latter
 * whenever the bid changes. Between those calls the row listens for money updates and redraws
 * itself.
 */
namespace Volleyball.Game.Online;

/// <summary>A friend in the invite panel, who can be picked while they have the coins for the bid.</summary>
public sealed class UI_InvitedFbFriendInListElement : Component
{
    public Sprite defaultPlayerSprite = null!;
    public Sprite playerInDebt = null!;
    public Image panelImage = null!;
    public Text userName = null!;
    public Text moneyText = null!;
    public Image userPhoto = null!;
    public Node playText = null!;
    public Node noCoinsIcon = null!;

    private FacebookUser fbUserData = null!;
    private int money;
    private UI_InviteFbFriendsPanel mainPanelController = null!;

    public void InitializePanel(FacebookUser user, int money, UI_InviteFbFriendsPanel panel)
    {
        (fbUserData, this.money, mainPanelController) = (user, money, panel);
        userName.Value = user.userName;
        userPhoto.Sprite = user.userPhoto;
    }

    public void UpdatePanelVisuals()
    {
        // Having exactly the bid is enough: 5000 coins pay for a bid of 5000, while 4999 do not.
        var canPay = money >= mainPanelController.CurrentBidAmount;
        panelImage.Sprite = canPay ? defaultPlayerSprite : playerInDebt;
        moneyText.Value = StringFormater.NumberTousandSpaces(money);
        // One assignment sets both, so the play label shows only while the button can be pressed.
        playText.Active = Node.Get<Button>().Interactable = canPay;
        noCoinsIcon.Active = userPhoto.Grey = !canPay;
    }

    /// <summary>
    /// Passes only the friend, as the panel adds the bid that is selected at that moment.
    /// </summary>
    public void OnFriendPressed() => mainPanelController.OpenFriendsGameInviteScene(fbUserData);

    protected override void OnEnable() => GameActions.OnFriendsMoneyUpdated += RefreshMoney;

    protected override void OnDisable() => GameActions.OnFriendsMoneyUpdated -= RefreshMoney;

    private void RefreshMoney()
    {
        money = FriendsMoney.instance.GetFriendMoney(fbUserData.userId);
        UpdatePanelVisuals();
    }
}
