namespace Volleyball.Playtest.Soak;

/// <summary>
/// One game in the hands of a restless player. The seed decides who they are, where they start and everything they do,
/// except when the messages of a second player arrive.
/// </summary>
/// <param name="window">Where to draw it, if anywhere.</param>
internal sealed class SoakRun(int seed, SoakTally tally, DesktopWindow? window = null)
{
    /// <summary>Where a run begins, by its seed.</summary>
    public enum Start
    {
        /// <summary>A new player, from the nickname on.</summary>
        Fresh,

        /// <summary>Part of the way through the career.</summary>
        Advanced,

        /// <summary>Just past the first lesson, with the one on superpowers to come.</summary>
        PowerLesson,

        /// <summary>Part of the way through the career, with a second player on the server.</summary>
        WithGuest,
    }

    // Wide and narrow, tiny and larger than the screen.
    private static readonly PixelSize[] WindowSizes =
        [PixelSize.Smallest, new(640, 480), PixelSize.Default, new(1000, 1000), new(2520, 1080), new(1920, 1080)];

    private const int RememberedActions = 14;

    // Errors that the game logs, as designed, when the soak cuts the server or plays an account without progress.
    private static readonly string[] ErrorsOfOutagesAndNewAccounts =
        ["Server Connection Failed", "Join Room Failed", "Create Room Failed", "We Could Not Restore You Progress"];

    private static readonly Key[] Keys =
        [Key.A, Key.D, Key.J, Key.J, Key.J, Key.K, Key.L, Key.Left, Key.Right, Key.Space, Key.Enter];

    private readonly Random random = new(seed);
    private readonly Queue<string> history = new();
    private Scenario game = null!;
    private SoakWatch watch = null!;
    private SoakLedger? ledger;
    private RandomGuest? guest;
    private Pupil pupil = null!;
    private bool serverIsDown;

    public Start Begins => (Start)(seed % 4);

    public string LastActions => string.Join('\n', history);

    private (int Weight, Action Act)[] Actions =>
    [
        (IsOnCourt ? 30 : 420, Click), (IsOnCourt ? 5 : 60, DoubleClick), (30, ClickAnywhere),
        (IsOnCourt ? 700 : 20, PressKey),
        (IsOnCourt ? 6 : 40, Escape), (40, Drag), (10, Type), (200, Idle), (IsOnCourt && IsOffline ? 60 : 0, WinRally),
        (IsInLesson ? 40 : 0, Coach), (game.ShowsAd ? 150 : 0, WatchAd),
        (guest is { IsInRoom: false } && !IsOnCourt && !IsInLesson ? 25 : 0, SeekOpponent),
        (4, Minimise), (1, Restart), (window is null ? 0 : 20, Resize),
        (serverIsDown ? 30 : guest is { IsInRoom: true } ? 12 : 2, SwitchServer),
    ];

    private static bool IsOnCourt => Time.Scale > 0 && (
        Scene.Find<OfflineGameController>() is { Match.IsMatchFinished: false }
        || Scene.Find<RankGameController>() is { LocalPlayerSpawned: true, MatchFinished: false });

    private static bool IsOnTheWayOnline => Scene.Name is MainMenuController.SceneName or LobbyMainPanel.SceneName
        or "FriendsGameInviteScene";

    private static bool IsOffline => Scene.Find<OfflineGameController>() is not null;

    private static bool IsInLesson =>
        Time.Scale > 0 && Scene.Find<TutorialGameController>() is not null && !Pupil.IsCongratulated;

    public void Play(TimeSpan length)
    {
        using var view = window is null ? null : new WindowView(window);
        using var scenario = game = new Scenario(new ScenarioOptions
        {
            View = view,
            Seed = seed,
            Language = Pick(GameLanguage.availableLanguages).ToString(),
            FramesPerSecond = Pick<double>([20, 30, 60]),
            Ads = random.Next(2) == 0,
            HouseAds = random.Next(2) == 0,
        });
        foreach (var error in ErrorsOfOutagesAndNewAccounts)
            game.Log.ExpectError(error);
        pupil = new Pupil(game);
        switch (Begins)
        {
            case Start.Fresh:
                game.Boot();
                break;
            case Start.PowerLesson:
                game.BootAs(BeforeThePowerLesson);
                break;
            default:
                game.BootAs(Advance);
                break;
        }

        watch = new SoakWatch(game);
        ledger = new SoakLedger(game);
        using var other = guest = Begins == Start.WithGuest ? new RandomGuest(game, seed) : null;
        try
        {
            PlayFor(length);
        }
        finally
        {
            tally.CountPayments(ledger.Keys, ledger.AdsWatched);
            tally.CountGuest(guest?.MatchesEntered ?? 0, guest?.MatchesAbandoned ?? 0);
            ledger.Stop();
        }
    }

    private void PlayFor(TimeSpan length)
    {
        for (var played = 0.0; played < length.TotalSeconds;)
        {
            var (act, scene, began) = (NextAction(), Scene.Name, Time.Real);
            history.Enqueue($"{played,8:0.0} s  {scene}: {act.Method.Name}");
            act();
            watch.Check();

            // A restart sets the clock back to 0.
            var seconds = Math.Max(0, Time.Real - began);
            played += seconds;
            tally.Count(act.Method.Name, scene, seconds);
            while (history.Count > RememberedActions)
                history.Dequeue();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size;

    private Action NextAction()
    {
        var actions = Actions;
        var draw = random.Next(actions.Sum(action => action.Weight));
        return actions.First(action => (draw -= action.Weight) < 0).Act;
    }

    // Random play earns too slowly to reach the later screens, so most runs begin part of the way through the career.
    private void Advance(PlayerData profile)
    {
        // With somebody to play against, there is enough for the stakes of the first lobbies.
        (profile.money, profile.gems) = (Pick<int>(Begins == Start.WithGuest ? [900, 40_000] : [0, 900, 40_000]),
            Pick([0, 12, 300]));
        profile.cardsSkinNormal = profile.cardsSkinSpecial = profile.cardsSkinLegendary = random.Next(30);
        profile.xp.SetCurrentLevel(random.Next(1, 30));
        for (int win = 0, wins = random.Next(49); win < wins; win++)
            WorldsProgress.instance.OnLevelCompleted(1 + (win / 8));
    }

    // As the first lesson leaves a player: its prize paid, at level 2, and the power menu's pointer showing.
    private static void BeforeThePowerLesson(PlayerData profile)
    {
        profile.showSuperPowerTutorial = true;
        profile.money = BasicTutorialGameController.GetWonMoney();
        profile.xp.SetCurrentLevel(2);
    }

    private void Click() => ClickControl(times: 1);

    private void DoubleClick() => ClickControl(times: 2);

    private void ClickControl(int times)
    {
        var controls = watch.ReachableControls();
        if (controls.Count > 0)
        {
            var control = Pick(controls);
            var position = game.PositionOf(control);
            history.Enqueue($"            {control.Path}");
            for (var click = 0; click < times; click++)
                game.ClickAt(position);
        }

        game.Advance(random.NextDouble() * 0.7);
    }

    private void ClickAnywhere() => game.ClickAt(Anywhere());

    private void PressKey() => game.Press(random.Next(150) == 0 ? Key.P : Pick(Keys), random.NextDouble() * 0.4);

    private void Escape() => game.Press(Key.Escape);

    private void Drag()
    {
        game.Drag(Anywhere() / 2, Anywhere());
        game.Runtime.Input.TurnWheel(random.Next(-5, 6));
    }

    private void Type() => game.Type(Pick(["marlo", "\b\b", " ", "<color=#FF0000>", "ジャンプ", "\r"]));

    private void Idle() => game.Advance(random.NextDouble() * (random.Next(40) == 0 ? 25 : 1.5));

    // Random keys lose nearly every rally, which would leave the winner's screens unseen.
    private void WinRally()
    {
        if (Scene.Get<OfflineGameController>().BallsManager.GetAllBallsInScene().Count > 0)
            game.DecideRally(win: true);
    }

    // Random keys rarely get through a lesson, which would leave its end unseen.
    private void Coach()
    {
        try
        {
            pupil.TryNextBall();
        }
        catch (ScenarioException stuck)
        {
            history.Enqueue($"            the coach's ball did not come: {stuck.Message}");
        }
    }

    // Random clicks close an advertisement long before its end, which is what pays its reward.
    private void WatchAd() => game.WatchAd();

    // The second player is three or four screens away, which random clicks seldom cross in one go.
    private void SeekOpponent()
    {
        for (var back = 0; back < 3 && !IsOnTheWayOnline; back++)
        {
            game.Press(Key.Escape);
            game.Advance(0.5);
        }

        for (var clicks = 0; clicks < 8; clicks++)
        {
            string[] way = Scene.Name != MainMenuController.SceneName
                ? ["Play"]
                : ["OnlineTab", "Lobbies/Play", "FriendsTile", "FriendsLogin/Accept", "Friend"];
            var steps = way.Where(game.CanClick).ToList();
            if (steps.Count == 0)
            {
                // The next scene may still be on its way.
                game.Advance(0.5);
                continue;
            }

            var step = Pick(steps);
            history.Enqueue($"            {step}");
            game.Click(step);
            game.Advance(random.NextDouble());
        }

        // Someone who has asked for an opponent gives them a moment to come.
        for (var waited = 0.0; waited < 4 && guest is { IsInRoom: false } && Realtime.instanceIfAlive is { InRoom: true };
             waited += 0.25)
            game.Advance(0.25);
    }

    private void Minimise()
    {
        game.Runtime.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(random.Next(3600)));
        game.Runtime.SetPaused(false);
        game.Frames();
    }

    private void Restart()
    {
        game.Restart(away: TimeSpan.FromSeconds(random.Next(7200)));
        game.Boot();
        watch = new SoakWatch(game);
    }

    private void Resize()
    {
        if (random.Next(4) == 0)
            window!.ToggleFullScreen();
        else
            window!.Resize(Pick(WindowSizes));
        game.Frames();
    }

    private void SwitchServer()
    {
        serverIsDown = !serverIsDown;
        if (serverIsDown && guest is { IsInRoom: true })
            tally.CountOutageWithGuest();
        if (serverIsDown)
            game.StopServer();
        else
            game.StartServer();
    }
}
