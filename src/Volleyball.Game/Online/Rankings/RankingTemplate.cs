/*
 * Builds the rankings screen and fills the fields of its controller through Bind. Both ranking
 * lists are given the same Row method and later build into the one scroll view. The share button
 * and the spinner lie over that view, inside a masked patch. Nothing is loaded here: the
 * controller receives the data in Initialize, after the tree is built.
 */
namespace Volleyball.Game.Online;

/// <summary>The look of <see cref="UI_RankingCanvasController"/>.</summary>
internal static class RankingTemplate
{
    /// <summary>
    /// A row is 1160 - 48 = 1112 wide, which leaves 24 on each side of the list.
    /// </summary>
    private const float ListWidth = 1160, ListHeight = 700;
    private const float RowWidth = ListWidth - 48, RowHeight = 112;

    public static Node Build()
    {
        // DisappearCanvas plays this clip for each way of closing, which is why the close button
        // below has its own sound set to null.
        var screen = new UI_RankingCanvasController { ButtonAudioClip = SoundClip.Load("Sounds/ui_back") };
        // Heights of the button's centre above the lower edge of the patch. At -60 it lies below
        // that edge, where the mask hides it.
        var share = screen.inviteFriendsButton =
            new UI_InviteFriendsButton { fullShowPositionY = 84, fullHidePositionY = -60 };
        var title = Kit.Title(Texts.Get("RankingPanel_GlobalCaption"), 820).At(Anchor.Top, 0, 0);
        // The caption component has to sit on the label's own node, because SetText looks for the
        // Text there.
        title.GetNode("Label").Add(new UI_RankingPanelCaption().Bind(out screen.caption));

        // The patch is placed by its centre: 36 + 700 / 2 = 386 puts its lower edge 36 above the
        // panel's. Its upper edge is then at 736 of 930, which leaves 194 for the title and the
        // switch.
        return Kit.Screen("Rankings", Layers.Popup,
            Kit.Blocker(Palette.Dim).Bind(out screen.canvasBackgroundColor),
            Kit.Panel(1240, 930).At(0, -24).Bind(out screen.canvasPanel).With(
                title,
                Kit.CloseButton(screen.OnCloseButtonPressed).Sounding(null).At(Anchor.TopRight, -24, -14),
                Switch().At(Anchor.Top, 0, -120).Bind(out screen.switchButtonController),
                Kit.Patch(Palette.Sand, ListWidth, ListHeight, 30).At(Anchor.Bottom, 0, 36 + (ListHeight / 2)).With(
                    new Mask(),
                    Kit.Scroll(ListWidth, ListHeight, Kit.Column(10).Bind(out Layout rows), 20)
                        .Bind(out screen.listTransform).Bind(out screen.scrollRect)
                        .With(new UI_RankingCanvasScrollRect { layoutGroup = rows }
                            .Bind(out screen.canvasScrollRectController)),
                    InviteFriendsTemplate.ShareButton(share.OnInviteFriendButtonPressed, 520)
                        .At(Anchor.Bottom, 0, 0).With(share),
                    Spinner().Bind(out screen.fbLoadingCircle))),
            new UI_RankingList(Row).Bind(out screen.globalRankingList),
            new UI_RankingList(Row).Bind(out screen.friendsRankingList),
            screen);
    }

    private static Node Switch()
    {
        // Made before the buttons, which need its methods as handlers. Its link to the controller
        // is set in the controller's OnCreate.
        var halves = new UI_RankingSwitchButton { selectedTone = Palette.Orange, unselectedTone = Palette.Indigo };
        return Kit.Row(20,
            Half("Global", "globe", "RankingPanel_Global", halves.OnGlobalSwitchPressed).Bind(out halves.globalSwitch),
            Half("Friends", "friends", "Friends_Title", halves.OnFriendsSwitchPressed).Bind(out halves.friendsSwitch)
                .With(Kit.Icon("lock", 60).At(Anchor.TopRight, -14, -8).Bind(out halves.friendsLock)),
            halves);

        static Node Half(string name, string icon, string textKey, Action onClick) =>
            Kit.Button(name, Palette.Indigo, onClick, 420, 84,
                Kit.Icon(icon, 58).At(Anchor.Left, 58, 0),
                Kit.Label(Texts.Get(textKey), 40, 280).At(32, 2)).Sounding("Sounds/ui_tab");
    }

    /// <summary>
    /// Only the circle is bound as mainTransform, so the friends icon stays upright while the ring
    /// turns. The canvas group sits on the outer node and fades the dimming, ring and icon
    /// together.
    /// </summary>
    private static Node Spinner()
    {
        var spinner = new UI_RankingFbLoadingCircle();
        return Kit.Group("Spinner",
            new CanvasGroup().Bind(out spinner.canvasGroup),
            new Image { Color = Palette.Dim },
            new Node("Circle",
                new Image("Art/Effects/ring") { FillMode = FillMode.Clockwise }.Bind(out spinner.circleImage))
                .Sized(220, 220).Bind(out spinner.mainTransform),
            Kit.Icon("friends", 96),
            spinner);
    }

    /// <summary>
    /// Makes a new node and a new UI_RankingUser on each call, so rows share no state. Texts and
    /// pictures stay blank here and are bound to that component.
    /// </summary>
    private static Node Row()
    {
        const float radius = 26;
        // Three looks, default, master and player, each with one sprite for the row and one for
        // the score field. A look added to one set needs its partner in the other.
        var row = new UI_RankingUser
        {
            defaultPanelSprite = Shapes.Outlined(Color.White, radius),
            masterPanelSprite = Shapes.Outlined(Palette.Gold, radius),
            playerPanelSprite = Shapes.Outlined(Color.Lerp(Palette.Blue, Color.White, 0.55f), radius),
            defaultRankPanelSprite = Shapes.Outlined(Palette.Indigo, radius),
            masterRankPanelSprite = Shapes.Outlined(Palette.Orange, radius),
            playerRankPanelSprite = Shapes.Outlined(Palette.Blue, radius),
            orangeShadowColor = Palette.Gold,
            blueShadowColor = Palette.Blue,
        };
        // The picture is as tall as the row, 112, so it is raised by the outline's width to keep
        // the lower outline in view. The score field is pivoted on its right side, which sets its
        // edge flush with the row's end.
        return new Node("RankingRow",
            new Image().Bind(out row.panelImage),
            Kit.Icon("crown", 60).At(Anchor.TopLeft, 24, -10).Rotated(24).Bind(out row.crown),
            Kit.Label("", 48, 100).At(Anchor.Left, 66, 0).Bind(out row.positionInRankingText),
            Kit.Picture(null, 112, 112).At(Anchor.Left, 184, Shapes.OutlineWidth).Bind(out row.skinImage),
            Kit.Caption("", 42, 520).LeftAligned().At(Anchor.Left, 260, 0).Bind(out row.usernameText),
            new Node("Score",
                new Image().Bind(out row.underRankImagePanel),
                new Node("Rank").At(Anchor.Left, 66, 0).Scaled(0.92f).Bind(out row.rankIconOriginTransform),
                Kit.Label("", 46, 160).At(56, 0).Bind(out row.rankScoreText))
                .Sized(310, RowHeight).Pivoted(Anchor.Right).At(Anchor.Right, 0, 0),
            row).Sized(RowWidth, RowHeight);
    }
}
