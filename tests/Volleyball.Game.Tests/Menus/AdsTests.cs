/*
 * Checks when ads, offers, the rate prompt and consent dialogs appear, and what a watched ad pays.
 * Many tests start from WithConsent, which returns a game with consent given and an ad loaded, and
 * use CloseInterruptions to turn whatever comes up after a match into a short text. Two small
 * fakes stand in for services that give no useful answer: EmptyNetwork fails each load, and
 * SlowConsent stays undecided until a test changes it.
 */
namespace Volleyball.Game.Tests.Menus;

public sealed class AdsTests
{
    [Fact]
    public void AStoryCareerMeetsAdsTheOfferAndTheRatePromptInTurn()
    {
        using var game = WithConsent();

        // One entry for each match won in a row. The first win is left in peace, the fourth brings
        // an offer behind its ad, the fifth asks for a rating instead of showing an ad, and the
        // eighth brings the next offer.
        foreach (var expected in (string[])["", "ad", "ad", "ad offer", "rate", "ad", "ad", "ad offer"])
        {
            game.GoTo("GameRoomSinglePlayer");
            game.DecideMatch(win: true);
            game.WaitUntil(() => Scene.Find<WinLoseCanvas>() is not null);
            Assert.Equal(expected, CloseInterruptions(game));
            game.Click("ContinueButton");
            game.WaitForScene("MainMenu");
            // The loading screen can still block input when the menu's scene is reached, so the
            // next round waits for it to let go.
            game.WaitUntil(() => !LoadingCanvasController.IsBlockingInput);
        }
    }

    [Fact]
    public void OnlineMatchesShowEverySecondAdAndTheOffersRunOut()
    {
        // Starts a player who has already been shown three offers. None may follow the ads any
        // more, so the number must still be 3 at the end.
        using var game = WithConsent();
        (game.Profile.displayedInterstitialAdsNumber, game.Profile.displayedAdsDiscounts) = (2, 3);

        foreach (var expected in (string[])["", "ad", "", "ad", ""])
        {
            // No match is played here, so the test itself counts the game before asking for the
            // panel.
            game.Profile.completedGamesNumber++;
            GameEndPermissions.ShowMultiplayerSpecialPanel();
            Assert.Equal(expected, CloseInterruptions(game));
        }

        Assert.Equal(3, game.Profile.displayedAdsDiscounts);
    }

    [Theory]
    [InlineData("https://example.org/rate", "rate")]
    [InlineData("", "ad")]
    public void TheRatePromptWaitsForAStorePage(string storePage, string expected)
    {
        // Five wins is the point at which the career above meets the rate prompt. Without a store
        // address the prompt has nowhere to lead, and the ad takes its turn.
        using var game = WithConsent(storePage);
        (game.Profile.winGamesNumber, game.Profile.completedGamesNumber) = (5, 5);

        GameEndPermissions.ShowSpecialPanel(afterWin: true);
        Assert.Equal(expected, CloseInterruptions(game));
    }

    [Fact]
    public void TheFirstOfferWaitsForItsAdsWhateverTheirFrequency()
    {
        using var game = WithConsent();
        Globals.instance.showDiscountAdsAfter = 4; // -3 would otherwise pass as a multiple of 3.
        game.Profile.completedGamesNumber = Globals.instance.showAdsFirstAppearAfterLevel;

        // The number of games is just enough for the first ad. The offer needs four ads first, so
        // the ad must come alone.
        GameEndPermissions.ShowMultiplayerSpecialPanel();
        Assert.Equal("ad", CloseInterruptions(game));
    }

    [Fact]
    public void AnOfferClosesWhenItsTimeIsUp()
    {
        using var game = new Scenario();
        game.Profile.displayedAdsDiscounts = 2;
        var offer = Templates.Spawn("UI/AdsDiscountPanel");
        game.Press(Key.Escape); // Too early: it is still fading in.

        // The offer must outlive the early Escape and still be there after 119 seconds, but be
        // gone three seconds later: it lasts about two minutes.
        game.Advance(119);
        Assert.True(offer.IsAlive());
        game.Advance(3);
        Assert.False(offer.IsAlive());
    }

    [Fact]
    public void ConsentIsAskedOnceAndCanBeWithdrawnInTheOptionsWhichSaysSo()
    {
        using var game = WithConsent();
        // Consent given in this run loads an ad but must not throw it at the player at once.
        Assert.False(game.ShowsAd);

        game.Restart();
        game.Boot();
        // Either outcome shows that the stored consent was used: an ad is ready, or the start ad
        // is already up. It has to be dismissed before the menu behind it can be clicked.
        game.WaitUntil(() => AdsController.instance.InterstitialLoaded || game.ShowsAd);
        Assert.Null(Scene.FindNode("Consent"));
        if (game.ShowsAd)
            game.DismissAd();

        game.Click("Options");
        game.Click("Button_Privacy");
        game.Click("Consent/Cancel");
        game.Frames();
        // Withdrawing must also drop the ad that was already loaded, not just stop further loads.
        Assert.False(AdsController.instance.InterstitialLoaded);
        game.WaitUntil(() => game.Shows("Consent withdrawn"));
        game.Advance(3);
        Assert.Null(Scene.FindNode("ConsentWithdrawn"));

        // The refusal is remembered too: the next launch neither asks again nor loads an ad.
        game.Restart();
        game.Boot();
        game.Advance(5);
        Assert.Null(Scene.FindNode("Consent"));
        Assert.False(AdsController.instance.InterstitialLoaded || game.ShowsAd);
    }

    [Fact]
    public void AnUnknownConsentKeepsThePollGoingUntilTheAnswerStartsTheAds()
    {
        var consent = new SlowConsent();
        using var game = new Scenario(new ScenarioOptions
        {
            Ads = true,
            Services = services => services.Add<IConsentService>(consent),
        });
        game.BootAs();
        game.Advance(5);
        Assert.False(AdsController.instance.InterstitialLoaded);

        // Nothing announces the change, so the game can notice it only by asking again. Ads within
        // three seconds prove that the polling survived five seconds without an answer.
        consent.Status = (int)NuvoroConsentHandler.ConsentStatus.OBTAINED;
        game.WaitUntil(() => AdsController.instance.InterstitialLoaded, within: 3);
    }

    [Theory]
    [InlineData("Agree", true)]
    [InlineData("Disagree", false)]
    public void WithdrawingTheRecordedConsentAsksAgainOnOnePageWithoutACount(string answer, bool agreed)
    {
        using var game = new Scenario();
        game.BootAs(profile => profile.RODOAccepted = true);
        game.Click("Options");
        game.Click(OptionsPanelController.PrivacyMenuButtonName);
        game.Click("CancelConsent");
        game.WaitUntil(() => game.CanClick(answer));
        Assert.False(game.Shows("1 / 1"));
        // Escape must not count as an answer: the button has to be clickable afterwards.
        // Disagreeing then quits the game, and the restart shows which answer was saved.
        game.Press(Key.Escape);
        game.Click(answer);

        Assert.Equal(!agreed, game.Runtime.QuitRequested);
        game.Restart();
        Assert.Equal(agreed, game.Profile.RODOAccepted);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void TheStartAdSparesNewPlayersAndBuyers(int earlierRuns, bool noAds, bool shown)
    {
        using var game = new Scenario(new ScenarioOptions { Ads = true, Language = "Turkish" });
        // RODOAccepted is set so that this question does not stand before the ad. What remains is
        // the number of earlier runs and the purchase: no run means no ad, one run means an ad,
        // and a purchase prevents it.
        game.BootAs(
            profile => (profile.gameRuns, profile.adsDisabled_IAP, profile.RODOAccepted) = (earlierRuns, noAds, true));
        game.Advance(1);

        Assert.Equal(shown, game.ShowsAd);
        Assert.Null(Scene.Find<ShowAdOnStart>());
    }

    [Fact]
    public void ConsentGivenInTheDialogBringsTheStartAdAtTheNextLaunch()
    {
        using var game = new Scenario(new ScenarioOptions { Ads = true });
        game.BootAs();
        game.Click("Consent/Accept");
        game.Advance(1);
        // The answer comes too late for this launch's start ad. The next launch has one run behind
        // it and shows the ad, although RODOAccepted is still false: the dialog's consent is kept
        // apart from it.
        Assert.False(game.ShowsAd);

        game.Restart();
        Assert.Equal((1, false), (game.Profile.gameRuns, game.Profile.RODOAccepted));
        game.Boot();
        game.Advance(1);
        Assert.True(game.ShowsAd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAWatchedAdOrTheDebugKeyRewards(bool debugKeys)
    {
        using var game = new Scenario(new ScenarioOptions { DebugKeys = debugKeys });
        game.BootAs();
        var rewards = 0;
        AdsController.OnRewardedAdWatched.Register(() => rewards++);
        game.WaitUntil(() => AdsController.instance.RewarededAdLoaded);

        AdsController.instance.ShowRewardedAd();
        // Leaves the ad early, after four seconds. That must pay nothing, but it must give the
        // game its normal speed back.
        game.Advance(4);
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.Equal((0, 1f), (rewards, Time.Scale));

        AdsController.instance.ShowRewardedAd();
        game.WatchAd();
        Assert.Equal(1, rewards);

        // The key adds a reward without an ad, from 1 to 2, if debug keys are on; otherwise the
        // count stays at 1.
        game.Press(Key.E);
        Assert.Equal(debugKeys ? 2 : 1, rewards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheDebugKeysOpenThePageOfStandaloneAdsWhoseBannerGoesWithIt(bool debugKeys)
    {
        using var game = new Scenario(new ScenarioOptions { DebugKeys = debugKeys });
        game.BootAs();
        game.Press(Key.B);
        game.Advance(0.5);
        Assert.Equal(debugKeys, game.CanClick("ShowBanner"));
        if (!debugKeys)
            return;

        game.Click("ShowBanner");
        Assert.NotNull(Scene.FindNode("TestBanner"));
        game.Click("RequestConsent");
        Assert.Contains(game.ShownTexts(), text => text.Contains(" T: "));
        game.Click("Consent/Accept");

        // The banner was seen above, so its absence now shows that closing the page removed it.
        game.Click("AdManager/Close");
        game.Frames();
        Assert.Null(Scene.FindNode("TestBanner"));
    }

    [Fact]
    public void FailedLoadsAreRetriedEveryFewSecondsHoweverOftenTheNetworkStarts()
    {
        var network = new EmptyNetwork();
        using var game = new Scenario(new ScenarioOptions { Services = services => services.Add<IAdNetwork>(network) });
        game.Log.ExpectError("Interstitial failed to load: no fill");
        AdsController.instance.InitializeAds();
        game.Advance(1);
        // Starting the ads a second time must not begin a second chain of retries. The count
        // covers thirteen seconds in all, and another chain would push it above 2 * 4 = 8.
        AdsController.instance.InitializeAds();
        game.Advance(12);

        Assert.Equal(2 * 4, network.Loads);
    }

    /// <summary>
    /// Boots, checks that nothing loads before the answer, accepts, and returns once an
    /// interstitial is ready. Tests can then put a missing ad down to the rules and not to slow
    /// loading. An empty storePage gives a game without a store address.
    /// </summary>
    private static Scenario WithConsent(string storePage = "https://example.org/rate")
    {
        var game = new Scenario(new ScenarioOptions
        {
            Ads = true,
            Services = services => services.Add(new LinkSettings { RateApp = storePage }),
        });
        game.BootAs();
        game.Advance(7); // The answer comes long after the loading scene.
        Assert.False(AdsController.instance.InterstitialLoaded);
        game.Click("Consent/Accept");
        game.WaitUntil(() => AdsController.instance.InterstitialLoaded, within: 3);
        return game;
    }

    /// <summary>Closes whatever has come up, with the back key, and names it.</summary>
    private static string CloseInterruptions(Scenario game)
    {
        // Names are added in the order of the calls below, so an ad with an offer behind it reads
        // "ad offer", and nothing at all gives an empty string.
        var seen = new List<string>();
        Close("ad", () => game.ShowsAd);
        Close("offer", () => Scene.Find<UI_AdsDiscountPanel>() is not null);
        Close("rate", () => Scene.Find<RateAppPanelController>() is not null);
        return string.Join(' ', seen);

        void Close(string what, Func<bool> isOpen)
        {
            // Each check waits a second first, so that a panel which appears only after the one
            // before it has closed is still found.
            game.Advance(1);
            if (!isOpen())
                return;
            seen.Add(what);
            game.Press(Key.Escape);
            game.WaitUntil(() => !isOpen(), within: 2, what);
        }
    }

    /// <summary>
    /// A network that starts properly but has no ad to give. All its ads share one counter, so
    /// Loads is the total over every kind.
    /// </summary>
    private sealed class EmptyNetwork : IAdNetwork
    {
        public int Loads { get; private set; }

        public void Initialize(Action completed) => MainThread.Current.Post(completed);

        public IAd CreateInterstitial(string unitId) => new Ad(this);

        public IAd CreateRewarded(string unitId) => new Ad(this);

        public IAd CreateBanner(string unitId, Vector2 size, Vector2 anchor) => new Ad(this);

        private sealed class Ad(EmptyNetwork network) : IAd
        {
            public event Action<string>? FailedToLoad;

            /// <summary>
            /// Handlers are accepted and dropped, because an ad that fails each load has none of
            /// these events to raise.
            /// </summary>
            public event Action? Loaded { add { } remove { } }

            public event Action? FailedToShow { add { } remove { } }

            public event Action? RewardEarned { add { } remove { } }

            public event Action? Closed { add { } remove { } }

            public bool IsLoaded => false;

            public void Load()
            {
                network.Loads++;
                // The failure is posted to the main thread rather than raised inside Load.
                MainThread.Current.Post(() => FailedToLoad?.Invoke("no fill"));
            }

            public void Show() { }

            public void Dispose() { }
        }
    }

    /// <summary>A consent service that has not yet heard back, as one may be when the game starts.</summary>
    private sealed class SlowConsent : IConsentService
    {
        /// <summary>
        /// The test changes this during the game; the two methods below do nothing, so asking for
        /// consent never produces an answer by itself.
        /// </summary>
        public int Status { get; set; } = (int)NuvoroConsentHandler.ConsentStatus.UNKNOWN;

        public int ConsentType => 0;

        public bool IsRequestAvailable => true;

        public void ShowConsentFirstTime() { }

        public void RequestConsent() { }
    }
}
