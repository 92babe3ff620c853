/*
 * Puts together the node trees of the versus splashes. Each method makes a VersusLayout, adds what
 * its mode needs and hands it all to Build. Where a mode has a splash component, the method sets
 * the component's fields from the layout's parts and binds the rest through out arguments while
 * the extra nodes are being made, so they are filled before Build is called. Rank and Friends also
 * take a VersusStakes, whose animator states drive the flight of the coins, and bind the resulting
 * animator to their splash.
 */
namespace Volleyball.Game.Matches;

/// <summary>The versus splashes of the four modes.</summary>
internal static class VersusTemplates
{
    /// <summary>
    /// The plainest splash: no animator states and no splash component, just the layout and a node
    /// that blocks the back key.
    /// </summary>
    [Template("VersusCanvas")]
    public static Node Story() => new VersusLayout().Build(null, new BackKeyBlocker());

    [Template("VersusCanvasLocalTournament")]
    public static Node Tournament()
    {
        var layout = new VersusLayout();
        var splash = new LocalTournamentVersusCanvas
        {
            versusCanvas = layout.Core,
            Splash1_16Audio = SoundClip.Load("Sounds/splash_1_16"),
            Splash1_8Audio = SoundClip.Load("Sounds/splash_1_8"),
            Splash1_4Audio = SoundClip.Load("Sounds/splash_1_4"),
            Splash1_2Audio = SoundClip.Load("Sounds/splash_1_2"),
            SplashFinalAudio = SoundClip.Load("Sounds/splash_final"),
        };
        // The splash component goes in as the last argument, after the expressions that bind its
        // label texts and its animation.
        return layout.Build(null,
            Kit.FadingScreen("TournamentLabel", Layers.Splash + 1, null,
                    Kit.Plate(Palette.Indigo, 420, 96, 30).At(Anchor.Top, 0, -166)
                        .With(Kit.Label("", 38, 380).At(0, -10).Bind(out splash.localTournamentRoundText)),
                    Kit.Ribbon("", "gold", 680).At(Anchor.Top, 0, -96).Bind(out splash.localTournamentNameText))
                .Bind(out splash.localTournamentLabelAnimation),
            new BackKeyBlocker(),
            splash);
    }

    [Template("RankGameVersusCanvas")]
    public static Node Rank()
    {
        // The layout comes first because the splash takes its core, its right power icon and its
        // right nickname as targets.
        var layout = new VersusLayout();
        var splash = new RankGameVersusCanvas
        {
            versusCanvas = layout.Core,
            defaultSuperPowerObject = layout.ConcealRightPower(),
            rightSuperpowerIcon = layout.RightPowerIcon.Node,
            apearRightPlayerAnimation = new GraphicsApearAnimation { targetGraphic = layout.RightNickname },
            MatchingFlyingAudioClip = SoundClip.Load("Sounds/matching_flying"),
            MatchingClashAudioClip = SoundClip.Load("Sounds/matching_clash"),
            MatchingFindAudioClip = SoundClip.Load("Sounds/matching_found"),
            MatchingLoopAudioClip = SoundClip.Load("Sounds/matching_loop"),
        };
        // The nickname starts invisible; the appear animation created above has it as its target.
        layout.RightNickname.Alpha = 0;
        layout.RightNickname.Node.With(Dots().Bind(out splash.dotsAnimation));
        // The searching label is a child of the node that conceals the right power, so its offset
        // counts from there and it goes wherever that node goes.
        splash.defaultSuperPowerObject.With(
            Kit.Label(Texts.Get("Versus_Searching"), 44, 700).At(-260, 745).Pulsing(0.03f));
        // The constructor fills the splash's three price texts through its out parameters.
        var stakes =
            new VersusStakes(out splash.leftPlayerPriceText, out splash.rightPlayerPriceText, out splash.winPrizeText);
        // After the "MergePrices" trigger the stakes wait 0.9 s, then the flying sound starts with
        // the 0.35 s flight, and the clash sounds 1.25 s after the trigger, as the prize pops up.
        return layout.Build(stakes.States("MergePrices", splash.PlayMatchingFlyingAudio, splash.PlayMatchingClashAudio),
                stakes.Root, CancelButton(splash), splash.apearRightPlayerAnimation, splash)
            .Bind(out splash.animator);
    }

    [Template("FriendsVersusCanvas")]
    public static Node Friends()
    {
        var layout = new VersusLayout();
        var splash = new FacebookVersusCanvas
        {
            versusCanvas = layout.Core,
            rightPlayerSuperpowerUnknown = layout.ConcealRightPower().Get<Text>(),
            rightPlayerSuperpowerIcon = layout.RightPowerIcon,
            shownBidPanelLocalPosition = new Vector2(-VersusStakes.X, VersusStakes.Y),
            hiddenBidPanelLocalPosition = new Vector2(-1700, VersusStakes.Y),
        };
        var stakes =
            new VersusStakes(out splash.bidAmountText, out splash.rightBidAmountText, out splash.globalBidAmountText);
        // The panel sits inside a flight holder, so the splash can move it between the shown and
        // hidden positions while the flight moves the holder, and neither overwrites the other.
        // The shown position equals the place VersusStakes gives it.
        splash.bidPanel = stakes.LeftPanel;
        // The right stake is held at scale zero until "AppearPrize", then pops up in 0.3 s.
        // "Joined" must lead to "Staked", the first of the states spliced in below, or the merge
        // would not be reached.
        AnimatorState[] states =
        [
            new AnimatorState("Alone", 1, _ => stakes.RightPanel.Scaled(0)).OnTrigger("AppearPrize", "Joined"),
            new AnimatorState("Joined", 0.3f, t => stakes.RightPanel.Scaled(Ease.OutBack.At(t))).Then("Staked"),
            .. stakes.States(
                "Merge", splash.PlayMatchingFlyingAudio, () => AudioController.instance.Play(SoundClip.Load("Sounds/matching_clash"))),
        ];
        return layout.Build(states,
                stakes.Root,
                new Node("Waiting", Kit.Plate(Palette.Indigo, 680, 76, 38).Bind(out splash.waitingForOpponentPanel)
                    .With(Kit.Label(Texts.Get("Versus_Waiting"), 38, 620).At(0, 2))).At(Anchor.Top, 480, -30),
                CancelButton(splash),
                splash)
            .Bind(out splash.animator);
    }

    /// <summary>
    /// Takes the base type shared by the splashes that wait for an opponent, so that one method
    /// wires their cancel handler and their backButton.
    /// </summary>
    private static Node CancelButton(WaitingVersusCanvas splash) =>
        Kit.BackButton(splash.OnCancelButtonPressed).Named("Cancel").Bind(out splash.backButton);

    /// <summary>
    /// The three dots fade with delays of 0, 0.2 and 0.4 s, which makes the fade run along the row.
    /// </summary>
    private static Node Dots() => Kit.Row(22, Enumerable.Range(0, 3).Select(index => Kit.Patch(Palette.Ink, 28, 28, 14)
            .With(new GraphicsFadeAnimation { Animated = true, animationSpeed = 2, delay = 0.2f * index })))
        .With(new DotsAnimation());
}
