/*
 * Builds the invitation banner and wires it to its panel component. The component is created
 * first, because the button and the swipe need its methods and each Bind writes a built part into
 * its fields. The friend's name and the bid start blank and are filled in by the panel's
 * Initialize.
 */
namespace Volleyball.Game.Online;

/// <summary>The look of <see cref="UI_FriendGameInviteNotificationPanel"/>: a banner at the top.</summary>
internal static class InvitationTemplate
{
    public static Node Build()
    {
        var panel = new UI_FriendGameInviteNotificationPanel();
        var accept = Kit.Button(
            "Accept", Texts.Get("Friends_Accept"), Palette.Green, panel.OnNotificationAccepted, 250, 100);
        var swipe = new SwipeController
        {
            OnSwipeUpdate = panel.NotificationSwipeUpdate,
            OnSwipeEnd = panel.NotificationSwipeFinished,
        };
        // This node alone follows the finger, so everything that should slide away with the banner
        // has to be inside it.
        panel.swipeRectTransform = Kit.Panel(1180, 190, Palette.Gold).Named("Banner").At(Anchor.Top, 0, -124).With(
            swipe,
            Figures.Portrait(2, 150).At(Anchor.Left, 104, 0).Bind(out Node portrait),
            Kit.Caption("", 50, 420).LeftAligned().At(Anchor.Left, 204, 34).Bind(out panel.panelTitle),
            Kit.Caption(Texts.Get("Friends_InvitesYou"), 32, 420).LeftAligned()
                .At(Anchor.Left, 204, -32).Bind(out panel.panelSubtitle),
            Kit.Patch(Palette.Ink, 236, 80, 40).At(164, 0).With(Kit.Amount("coin", "", 42).Bind(out panel.bidValue)),
            new Node("Call", accept).At(Anchor.Right, -158, 4).Pulsing(0.04f),
            SwipeHint().At(Anchor.Bottom, 0, -16));
        // The portrait is known only once the banner above has been built.
        panel.friendAvatar = portrait.Get<Image>("Bust");

        // The panel component is added to the whole screen and not to the banner, so destroying
        // its Node removes both.
        return Kit.FadingScreen("Invitation", Layers.Notification, null, panel.swipeRectTransform)
            .Bind(out panel.panelAnimation)
            .Set<CanvasPanelAnimation>(fade =>
                (fade.hidedAnchoredPosition, fade.minimalAnimationScale, fade.fadeInEaseType) =
                    (new Vector2(0, 260), 1, Ease.OutCubic))
            .With(panel);
    }

    private static Node SwipeHint() => Kit.Plate(Palette.Indigo, 640, 56, 28).With(
        Kit.Blocker(),
        Kit.Icon("arrow_left", 36).At(Anchor.Left, 36, 0),
        Kit.Caption(Texts.Get("Friends_SwipeToRefuse"), 28, 510, Color.White),
        Kit.Icon("arrow_right", 36).At(Anchor.Right, -36, 0));
}
