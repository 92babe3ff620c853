using Volleyball.Services.Rooms;

namespace Volleyball.Scenarios;

/// <summary>One of the two players of an online scenario, and the line that they are on.</summary>
public sealed record OnlineSeat(Uri Server, string Name, int Seed)
{
    public int Skin { get; init; } = 2;

    public SuperPower Power { get; init; } = SuperPower.FireBall;

    public int RoundTripMs { get; init; }

    public int JitterMs { get; init; }
}

/// <summary>Plays online games in real time, from the main menu on, with mouse and keys.</summary>
public static class OnlinePlay
{
    // Two novices would keep a match going for minutes.
    private static readonly PlayingStyle Clumsy = PlayingStyle.Novice with { PlacingError = 0.9f, SpikeChance = 0.3f };

    /// <summary>Starts a game for the seat and boots it to the main menu.</summary>
    public static Scenario Boot(OnlineSeat seat)
    {
        var line = new RoomLinkOptions
        {
            RoundTrip = TimeSpan.FromMilliseconds(seat.RoundTripMs),
            Jitter = TimeSpan.FromMilliseconds(seat.JitterMs),
        };
        var game = new Scenario(new ScenarioOptions
        {
            RealTime = true,
            FramesPerSecond = 60,
            Server = seat.Server,
            Seed = seat.Seed,
            Services = services => services.Add(line),
        });
        game.BootAs(
            profile =>
            {
                profile.skins.SetSkin(seat.Skin);
                profile.playerSuperPowers.SetInUseSuperPower(seat.Power);

                // However long the other process takes to start, no substitute may step in.
                while (profile.MultiplayerAIGames.AIGameAllowed())
                    profile.MultiplayerAIGames.AIGameStarted();
            },
            seat.Name);
        return game;
    }

    /// <summary>From the main menu into the queue of the first rank lobby.</summary>
    public static void JoinRankQueue(this Scenario game)
    {
        game.Click("OnlineTab");
        game.Click("RankLobby_Beach/Play");
        game.WaitForScene(LobbyMainPanel.SceneName);
        game.Click("Play");
    }

    public static OnlineMatchReport PlayRankGame(OnlineSeat seat)
    {
        using var game = Boot(seat);
        game.JoinRankQueue();
        return game.PlayOnlineMatch(seat.Seed);
    }

    /// <summary>Waits for the match scene, plays to the end screen and leaves by it.</summary>
    public static OnlineMatchReport PlayOnlineMatch(this Scenario game, int seed)
    {
        game.WaitForScene(RankGameController.SceneName, within: 120);
        var (match, watcher) = (RankGameController.Instance, new OnlineMatchWatcher());
        new ScriptedPlayer(game, Clumsy, seed).PlayUntil(() =>
        {
            watcher.Watch(match);
            return match.MatchFinished;
        });
        game.Click("MenuButton");
        game.WaitForScene(MainMenuController.SceneName);
        game.WaitForRequests();
        return watcher.Report(match, game.Profile);
    }
}
