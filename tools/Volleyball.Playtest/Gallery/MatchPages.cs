/*
 * Captures a match from its versus splash to its result panel. Some pages enter a story match and
 * steer it with keys, AwardPoints and direct changes to the player or the ball; others spawn a
 * versus canvas alone and fill it by hand. In AwardPoints an L is a point for the local player on
 * the left and an R one for the opponent, and three points win. The waits are tuned to the
 * animations, so a change in their length can move a shot to the wrong moment. ShowWaiting serves
 * the two splashes that wait for a second player.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>A match from its splash to its end screen.</summary>
internal static class MatchPages
{
    [GalleryPage]
    private static void MatchStart(Scenario game)
    {
        game.BootAs();
        var splash = Templates.Spawn<VersusCanvasController>("VersusCanvas");
        splash.Initialize();
        splash.GoToSceneInTime("GameRoomSinglePlayer", 1);
        // The strip starts as soon as the room is entered, to catch the splash on its way out.
        game.WaitForScene("GameRoomSinglePlayer");
        game.Strip("versus-exit");
        game.Shot("match-set-banner");
    }

    [GalleryPage]
    private static void MatchRally(Scenario game)
    {
        game.EnterStoryMatch();
        // This makes it 2 to 1 for the player, one point short of winning, which is what the
        // banner announces.
        game.AwardPoints("RLL");
        game.Advance(0.8);
        game.Shot("match-ball-banner");
        // J only serves while the player is in the serve state, so the keys wait for it. The first
        // J tosses the ball and the second hits it.
        game.WaitUntil(() => game.Room.LocalPlayer.PlayerState is ServeState);
        game.Press(Key.J, 0.3);
        game.Press(Key.J, 0.15);
        game.Advance(0.3);
        game.Hold(Key.D);
        game.Advance(0.35);
        game.Press(Key.K, 0.15);
        game.Room.LocalPlayer.SuperPowerLoadingController.SetProgress(1);
        game.Advance(0.15);
        game.Shot("match-rally");
        game.Release(Key.D);
        game.Press(Key.P);
        game.Advance(0.5);
        game.Shot("match-pause");
    }

    [GalleryPage]
    private static void MatchServes(Scenario game)
    {
        game.EnterStoryMatch(worldId: 2);
        game.Advance(2.5);
        var player = game.Room.LocalPlayer;
        // Each serve level comes with its own time between the toss and the hit, 0.3, 0.4 or 0.55
        // seconds.
        foreach (var (level, wait) in new[] { (0, 0.3), (1, 0.4), (2, 0.55) })
        {
            // Removing the last ball and setting the serve state again gives each level the same
            // start, whatever became of the serve before it.
            game.Room.BallsManager.ClearBalls();
            player.ServeLevel = level;
            player.SetServeState(player.Court.ServePosition(CourtSide.Left));
            game.Advance(0.3);
            game.Press(Key.J, wait);
            game.Press(Key.J);
            // The area is 600 wide and 840 high at the left of the view, around the server.
            game.Strip($"match-serve-{level}", every: 0.05, area: new Rect(new(-960, -300), new(-360, 540)));
        }

        // A toss left to drop, and a press that comes too late for it.
        game.Advance(3);
        game.Room.BallsManager.ClearBalls();
        player.SetServeState(player.Court.ServePosition(CourtSide.Left));
        game.Advance(0.3);
        game.Press(Key.J);
        // No ball left in the scene means that the toss has come down and been removed, so the
        // next press has nothing to hit.
        game.WaitUntil(() => game.Room.BallsManager.GetAllBallsInScene().Count == 0);
        game.Press(Key.J);
        game.Strip("match-serve-too-late", every: 0.05, area: new Rect(new(-960, -300), new(-360, 540)));
    }

    [GalleryPage]
    private static void MatchHighBall(Scenario game)
    {
        game.EnterStoryMatch(worldId: 3);
        game.Advance(2.5);
        game.Press(Key.J);
        var player = game.Room.LocalPlayer;
        // The press of J above has tossed a ball, which is why the result is taken as not null.
        player.GetIncomingBall()!.HitBall(new Vector2(2.5f, 11));
        // Taking 150 and giving back 30 leaves the stamina bar partly refilled for the shot.
        player.ConsumeStamina(150);
        player.AddStamina(30);
        player.SuperPowerLoadingController.SetProgress(0.5f);
        // Raising the event directly shows the opponent's power as locked without any power being
        // used.
        PlayerObservers.OnSuperPowerLocked.Rise(player.Opponent);
        game.Advance(1.1);
        game.Shot("match-high-ball");

        // Far above the view its marker has shrunk away.
        game.Room.BallsManager.GetAllBallsInScene()[0].HitBall(new Vector2(1, 15));
        // Only the top 250 units of the view are filmed, where the marker is, for about three
        // seconds.
        game.Strip("match-higher-ball", frames: 16, every: 0.2, area: new Rect(new(-960, 290), new(960, 540)));
    }

    [GalleryPage]
    private static void MatchWon(Scenario game)
    {
        game.EnterStoryMatch();
        // The value is thrown away, so the read counts only for what the getter itself does.
        _ = AdsController.instance.RewarededAdLoaded;
        game.AwardPoints("LLL");
        game.Advance(4.2);
        game.Shot("match-won");
    }

    [GalleryPage]
    private static void MatchWonSlotsFull(Scenario game)
    {
        game.EnterStoryMatch(worldId: 2, adjust: profile =>
        {
            (profile.adsDisabled_IAP, profile.gameRated) = (true, true);
            // The list is replaced and not added to, so slots 1 to 4 hold one epic chest each and
            // a chest won now finds no room.
            profile.lootBoxesInInventory.lootBoxes =
                [.. Enumerable.Range(1, 4).Select(slot => new LootBoxInInventory(slot, LootBoxType.EPIC))];
        });
        game.AwardPoints("LLL");
        game.Advance(4.2);
        game.Shot("match-won-slots-full");
    }

    /// <summary>Wherever the winner stands, the result panel stays in front of the court and the net.</summary>
    [GalleryPage]
    private static void MatchEndsByTheNet(Scenario game)
    {
        // The places run from close to the net to deep in the left half, and each needs a match of
        // its own because the match ends every time.
        foreach (var x in new[] { -0.8f, -1.3f, -2.3f, -3.8f, -4.8f })
        {
            game.EnterStoryMatch(adjust: profile => (profile.adsDisabled_IAP, profile.gameRated) = (true, true));
            game.AwardPoints("LL");
            var me = game.Room.LocalPlayer;
            game.WaitUntil(() => me.PlayerState is ServeState);
            game.AwardPoints("L");
            // The winner is moved after the last point and before time advances. Moved any
            // earlier, a return to the serve position could undo it.
            me.Node.Position = me.Node.Position with { X = x };
            game.Advance(4.2);
            // The sign is turned round so that the name has no minus in it.
            game.Shot($"match-won-at-{-x:0.0}");
        }
    }

    [GalleryPage]
    private static void MatchLost(Scenario game)
    {
        game.EnterStoryMatch(worldId: 5);
        // The opponent leads 2 to 1 after this. The wait lets play return to a serve before the
        // last point ends the match.
        game.AwardPoints("RRL");
        game.WaitUntil(() => game.Room.LocalPlayer.PlayerState is ServeState);
        game.AwardPoints("R");
        game.Advance(5);
        game.Shot("match-lost");
    }

    [GalleryPage]
    private static void MatchVersus(Scenario game)
    {
        var splash = Templates.Spawn<VersusCanvasController>("VersusCanvas");
        splash.Initialize();
        splash.SetLeftCharacterData(2, "MARLO", SuperPower.FireBall);
        splash.SetRightCharacterData(17, "KEONA", SuperPower.RockThrow);
        game.Strip("versus-entrance");
        game.Shot("versus-story");
    }

    [GalleryPage]
    private static void MatchVersusTournament(Scenario game)
    {
        var splash = Templates.Spawn<LocalTournamentVersusCanvas>("VersusCanvasLocalTournament");
        splash.Initialize();
        splash.SetLeftCharacterData(18, "MARLO", SuperPower.FakeBalls);
        splash.SetRightCharacterData(13, "FRANKIE", SuperPower.InstantBlock);
        splash.SetTournamentData(
            Texts.Get("LocalTournament_Name_3"), LocalTournamentRoundType.Quarterfinals,
            LocalTournamentRoundType.RoundOf16);
        game.Advance(1.5);
        game.Shot("versus-tournament");
    }

    [GalleryPage]
    private static void MatchVersusRank(Scenario game)
    {
        var splash = Templates.Spawn<RankGameVersusCanvas>("RankGameVersusCanvas");
        splash.Initialize();
        splash.SetPrice(500);
        ShowWaiting(game, splash, "versus-rank");
    }

    [GalleryPage]
    private static void MatchVersusFriends(Scenario game)
    {
        var splash = Templates.Spawn<FacebookVersusCanvas>("FriendsVersusCanvas");
        splash.Initialize();
        splash.InitializeBlackedRightCharacter();
        // The friend's name is known before the friend has joined; ShowWaiting brings in the
        // second player later.
        splash.SetSecondPlayerName("ROBIN");
        splash.SetBid(12500);
        ShowWaiting(game, splash, "versus-friends");
    }

    /// <summary>
    /// Takes one shot while the right side is still waiting and one after the second player has
    /// been found. The caller must have initialized the splash and set its price or bid, since both
    /// shots show it.
    /// </summary>
    private static void ShowWaiting(Scenario game, WaitingVersusCanvas splash, string name)
    {
        splash.SetLeftCharacterData(4, "MARLO", SuperPower.FireBall);
        game.Advance(1.7);
        game.Shot($"{name}-waiting");
        splash.InitializeSecondPlayer(22, "NETNINJA", SuperPower.VanishingBall);
        splash.SetCancelButtonVisible(false);
        game.Advance(2.4);
        game.Shot($"{name}-found");
    }
}
