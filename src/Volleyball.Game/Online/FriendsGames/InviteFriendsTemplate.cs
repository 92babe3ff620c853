/*
 * Builds the invite screen, with the bids and the share button on the left and the scrolling
 * friends on the right. The controller is created first, because Bind writes the built nodes and
 * components straight into its fields. Bids are built here, one for each entry in panel.bids,
 * while friend rows are left to the controller through rowTemplate. Prices, names and photos start
 * empty and are filled in later.
 */
namespace Volleyball.Game.Online;

/// <summary>The look of <see cref="UI_InviteFbFriendsPanel"/>: the bids beside the friends.</summary>
internal static class InviteFriendsTemplate
{
    private const float Width = 1480, Height = 880;
    /// <summary>
    /// Measured from the panel's centre, the bids span -690 to -290 and the list 220 - 470 = -250
    /// to 690. That leaves 40 between them and 50 to either edge of the 1480 wide panel, so a
    /// change to one width means moving the other column.
    /// </summary>
    private const float BidsX = -490, BidWidth = 400, BidHeight = 164;
    private const float ListX = 220, ListWidth = 940, ListHeight = 690, ListY = -56;
    /// <summary>
    /// Rows are 940 - 56 = 884 wide, narrower than the list that holds them.
    /// </summary>
    private const float RowWidth = ListWidth - 56, RowHeight = 132;

    public static Node Build()
    {
        // Row is passed as a function, not as a node, so that each friend can get a row of its
        // own.
        var panel = new UI_InviteFbFriendsPanel { rowTemplate = Row };
        // The background panel and the content are separate nodes bound to separate fields, but
        // share one size and the offset of -20. Change both together, or the content slips off its
        // background.
        return Kit.Screen("InvitePanel", Layers.Popup,
            Kit.Blocker(Palette.Dim).Bind(out panel.backgroundColor),
            Kit.Panel(Width, Height).At(0, -20).Bind(out panel.panelBackgroundsTransform).With(
                Kit.Patch(Palette.Sand, ListWidth, ListHeight, 30).At(ListX, ListY)),
            new Node("Content",
                Kit.Title(Texts.Get("Friends_InviteTitle"), 820).At(Anchor.Top, 0, 0),
                Kit.CloseButton(panel.OnCloseButtonPressed).At(Anchor.TopRight, -24, -14),
                Kit.Caption(Texts.Get("Friends_ChooseBid"), 38, BidWidth).At(BidsX, 330),
                Kit.Column(18, Enumerable.Range(0, panel.bids.Length).Select(Bid)).At(BidsX, 24),
                ShareButton(panel.OnInviteFriendsButtonPressed, BidWidth).At(BidsX, -342),
                Kit.Caption(Texts.Get("Friends_ChooseFriend"), 38, ListWidth).At(ListX, 330),
                Kit.Scroll(ListWidth, ListHeight - 8, Kit.Column(14).Bind(out panel.layoutGroupContent), 20)
                    .At(ListX, ListY),
                NoFriends().At(ListX, ListY).Inactive().Bind(out panel.noFriendsMessage))
                .Sized(Width, Height).At(0, -20).Bind(out panel.panelContentTransform),
            panel);
    }

    /// <summary>The button that offers to share the game.</summary>
    public static Node ShareButton(Action onClick, float width) => Kit.Button("Share", Palette.Blue, onClick, width, 92,
        Kit.Icon("share", 54).At(Anchor.Left, 56, 0),
        Kit.Label(Texts.Get("Friends_InviteMore"), 36, width - 130).Wrapped(76).At(34, 2));

    /// <summary>
    /// Ids count from 0 but the pictures from 1, so id 0 shows coins1, and a longer list of bids
    /// needs more pictures.
    /// </summary>
    private static Node Bid(int id)
    {
        var bid = new UI_BidButton(id)
        {
            defaultSprite = Shapes.Glossy(Palette.Indigo, 30),
            pressedSprite = Shapes.Glossy(Palette.Orange, 30),
        };
        // The sprites are set on the component above because the face starts out with
        // defaultSprite.
        return new Node("Bid",
                Kit.Group("Face", new Image(bid.defaultSprite).Bind(out bid.buttonImage)),
                Kit.Picture($"Art/Store/coins{id + 1}", 144, 144).At(Anchor.Left, 92, 0),
                Kit.Label("", 58, 210).At(76, 0).Bind(out bid.bidPriceText),
                bid)
            .Sized(BidWidth, BidHeight).Pressable($"Bid{id}", bid.OnButtonPressed).Sounding("Sounds/coin");
    }

    private static Node Row()
    {
        // Two backgrounds are supplied, and the face has no sprite until the row is filled.
        var row = new UI_InvitedFbFriendInListElement
        {
            defaultPlayerSprite = Shapes.Outlined(Color.White, 28),
            playerInDebt = Shapes.Outlined(Palette.Off, 28),
        };
        // Play and NoCoins are centred on the same spot at the right edge, so they would overlap
        // if both were active. The press belongs to the whole row, not to Play alone.
        return new Node("Friend",
                Kit.Group("Face", new Image().Bind(out row.panelImage)),
                Kit.Window(104, 104, 22,
                    Kit.Patch(Palette.Blue, 104, 104), Kit.Picture(null, 104, 104).Bind(out row.userPhoto))
                    .At(Anchor.Left, 68, 0),
                Kit.Caption("", 42, 470).LeftAligned().At(Anchor.Left, 142, 24).Bind(out row.userName),
                Kit.Icon("coin", 42).At(Anchor.Left, 162, -28),
                Kit.Caption("", 34, 400, Palette.SoftInk).LeftAligned().At(Anchor.Left, 192, -28)
                    .Bind(out row.moneyText),
                new Node("Play", new Image(Shapes.Glossy(Palette.Green, 26)),
                    Kit.Label(Texts.Get("Common_Play"), 40, 180).At(0, 2))
                    .Sized(220, 84).At(Anchor.Right, -134, 0).Bind(out row.playText),
                new Node("NoCoins",
                    Kit.Icon("coin", 56).At(0, 22).Set<Image>(coin => coin.Grey = true),
                    Kit.Caption(Texts.Get("Friends_TooFewCoins"), 26, 230, Palette.SoftInk).At(0, -30))
                    .At(Anchor.Right, -134, 0).Bind(out row.noCoinsIcon),
                row)
            .Sized(RowWidth, RowHeight).Pressable("Friend", row.OnFriendPressed);
    }

    /// <summary>
    /// Centred on the list's place and inactive at first; the controller reaches it through
    /// noFriendsMessage.
    /// </summary>
    private static Node NoFriends() => new("NoFriends",
        Figures.InCanvas(3, height: 320).At(0, -70),
        Kit.Paragraph(Texts.Get("Friends_Nobody"), 780, 190, 38, Palette.SoftInk).At(0, -200));
}
