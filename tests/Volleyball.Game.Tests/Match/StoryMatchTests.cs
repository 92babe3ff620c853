/*
 * Plays story matches in a simulated game and checks serving, scoring, rewards, the end screen,
 * pausing and restarting. A test enters the match, hands out points as a string of L and R, lets
 * simulated time pass and then reads the room, the screen or the profile. The helper properties
 * look up the current room at each use, so they follow the game into a new room after a restart.
 */
namespace Volleyball.Game.Tests.Matches;

public sealed class StoryMatchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly Scenario game = new();

    private Player Me => game.Room.LocalPlayer;

    private (int, int) Score => (game.Room.Match.PlayerScore(1), game.Room.Match.PlayerScore(2));

    /// <summary>
    /// The name comes from the scoreboard side of the screen and the skin from the opponent's
    /// animator. The tuple copies both, so a value taken before a restart can be compared with the
    /// next opponent.
    /// </summary>
    private (string Name, int Skin) Opponent =>
        (Scene.Get<GameUserInterface>().rightName.Value, Me.Opponent.Animator.CurrentSkin);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_serves_first_and_then_whoever_won_the_point()
    {
        game.EnterStoryMatch();
        game.WaitUntil(() => game.Shows("1. SET"), within: 1);
        Assert.Equal((AvatarStateType.ServeOverhead, -6.1f), (Me.PlayerStateType, Me.Position.X));

        game.AwardPoints("R");
        game.Advance(1.3);
        // A very short stun and a held key disturb the player between the points. By the time the
        // opponent serves he must still be at about -3, with the opponent at 6.1, the mirror image
        // of the first serve's -6.1.
        Me.SetState(new StunState(Me, 0.01f));
        game.Hold(Key.A);
        game.WaitUntil(() => Me.Opponent.PlayerState is ServeState, within: 5);

        Assert.Equal((-3, 6.1f), (MathF.Round(Me.Position.X), Me.OpponentPosition.X));
    }

    [Fact]
    public void A_win_at_three_to_two_pays_once_more_for_an_ad_and_is_saved()
    {
        game.EnterStoryMatch();
        // Read for its effect alone, as the value is dropped. The snapshot on the next line must
        // come before the first point, since the checks at the end measure what this match
        // changed.
        _ = AdsController.instance.RewarededAdLoaded;
        var (world, money, beaten) = (WorldsManager.instance.GetWorld(1)!, game.Profile.money, Opponent);

        // Makes it 2:2, so the next point wins at 3:2 without a lead of two.
        game.AwardPoints("LLRR");
        game.WaitUntil(() => game.Shows("MATCH BALL"), within: 1);
        game.AwardPoints("L");
        game.Click("WatchAdButton");
        game.WatchAd();
        game.Frames(2);

        // The screen shows the prize doubled: winMoney for the win and the same again for the
        // watched ad.
        Assert.True(game.Shows("1:0") && game.Shows($"{2 * world.winMoney}") && game.Shows("NEW BAG"));
        Assert.False(game.CanClick("WatchAdButton") || game.CanClick("RestartButton") || game.CanClick("PauseButton"));
        // The profile is read after a restart, so the checks see what was saved and not just what
        // was in memory.
        game.Restart();
        Assert.Equal(
            (money + (2 * world.winMoney), 1, 1, 1),
            (game.Profile.money, game.Profile.lootBoxesInInventory.lootBoxes.Count, game.Profile.aiStatisticsModifier,
                WorldsProgress.instance.GetWorldProgress(1).levelsCompleted));
        // After a win the next opponent must differ in both name and skin.
        Assert.NotEqual(beaten.Name, Globals.instance.aiNamesController.GetAIName());
        Assert.NotEqual(beaten.Skin, Globals.instance.aiSkinsPicker.GetSkinIdForAIInWorld(1));
    }

    [Fact]
    public void A_bag_won_with_every_slot_full_is_shown_greyed_as_not_granted()
    {
        // Four bags fill the slots before the match, so the one that is won has nowhere to go and
        // the count must stay at 4.
        game.EnterStoryMatch(adjust: profile => profile.lootBoxesInInventory.lootBoxes =
            [.. Enumerable.Range(1, 4).Select(slot => new LootBoxInInventory(slot, LootBoxType.COMMON))]);

        game.AwardPoints("LLL");
        game.WaitUntil(() => game.Shows("NO FREE SLOT"));

        // The label sits inside the tile, so its parent is searched and each graphic below it must
        // be grey, not just the label.
        var tile = Scene.FindNode("UI_Not_Granted")!.Parent!;
        Assert.All(tile.FindAll<Graphic>(), graphic => Assert.True(graphic.Grey));
        Assert.Equal(4, game.Profile.lootBoxesInInventory.lootBoxes.Count);
    }

    [Theory]
    [InlineData(1920, -6.1f)]
    [InlineData(1920, -1.7f)]
    [InlineData(1440, -6.1f)]
    public void The_end_screen_closes_in_on_the_winner_left_of_the_middle_at_any_screen_shape(float width, float x)
    {
        Screen.Size = new Vector2(width, 1080);
        game.EnterStoryMatch();
        game.AwardPoints("LL");
        game.WaitUntil(() => Me.PlayerState is ServeState);
        game.AwardPoints("L");
        // Set right after the winning point, so the camera has to close in on where the winner
        // stands, be it at the serving place or near the net.
        Me.Node.Position = Me.Node.Position with { X = x };
        game.Advance(4);

        var camera = Camera.Main!;
        // The view is 3.6 high. At 1920 it is 6.4 wide and the camera stands 1.6 to the right of
        // the winner; at 1440 it is 4.8 wide and the distance is 1.2. Either way the winner is a
        // quarter of the width left of the middle.
        var viewWidth = 1.8f * 2 * width / 1080;
        Assert.Equal(1.8f, camera.HalfHeight, 0.001f);
        Assert.Equal(Me.Court.ServePosition(CourtSide.Left).Y + 1.33f, camera.Node.Position.Y, 0.001f);
        Assert.Equal(Me.Position.X + (viewWidth / 4), camera.Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_loss_eases_the_difficulty_and_offers_the_same_opponent_again()
    {
        game.EnterStoryMatch(adjust: profile => profile.aiStatisticsModifier = 3);
        var (first, winner) = (game.Room, Opponent);

        game.AwardPoints("RRR");
        game.WaitUntil(() => game.CanClick("RestartButton"));
        // Enter must not restart after a loss: a second later the room is the same object and the
        // button is still there.
        game.Press(Key.Enter);
        game.Advance(1);
        Assert.True(game.Room == first && game.CanClick("RestartButton"));
        game.Click("RestartButton");
        // The room changes before the match is necessarily ready, so the wait also asks for a ball
        // before the score and the opponent are read.
        game.WaitUntil(() => game.Room != first && Scene.Find<Ball>() is not null);

        Assert.Equal((winner, (0, 0), 2), (Opponent, Score, game.Profile.aiStatisticsModifier));
        Assert.Empty(game.Profile.lootBoxesInInventory.lootBoxes);
    }

    [Fact]
    public void Pause_freezes_the_ball_and_both_ways_out_restore_time()
    {
        game.EnterStoryMatch();
        game.AwardPoints("L");
        game.WaitUntil(() => Me.PlayerState is ServeState);
        // J comes before the pause so that there is a ball on its way to freeze.
        game.Press(Key.J);
        game.Press(Key.P);
        game.Frames();
        var ball = Me.GetIncomingBall()!;
        var frozenAt = ball.Position;

        // Time passes and the hit key is pressed, yet the ball must stay put. Escape, the first
        // way out, has to set it moving again.
        game.Press(Key.J, 1);
        Assert.Equal(frozenAt, ball.Position);
        game.Press(Key.Escape, 0.4);
        Assert.NotEqual(frozenAt, ball.Position);
        Assert.Null(Scene.Find<UI_PausePanel>());

        var first = game.Room;
        // The second way out is a restart from the pause panel; it must also bring the time scale
        // back to 1, or the new match would stand still.
        game.Press(Key.P);
        game.Click("Restart");
        game.WaitUntil(() => game.Room != first);
        Assert.Equal(((0, 0), 1), (Score, Time.Scale));
    }

    [Fact]
    public void Two_balls_that_land_in_one_step_score_once()
    {
        game.EnterStoryMatch();

        // Both balls start at the same height on the right side, so they come down together.
        // Counting each would give 2:0 instead of 1:0.
        foreach (var x in (float[])[4, 5])
            game.Room.BallsManager.InstantiateBall().Position = new Vector2(x, -1);
        game.Advance(0.9);

        Assert.Equal((1, 0), Score);
    }

    [Fact]
    public void The_scoreboard_ends_on_the_last_value_and_sizes_it_by_the_longer_number()
    {
        game.EnterStoryMatch();
        var board = game.Room.ScoreBoard;
        var left = board.leftSmallPointsController.Node.Get<Text>();

        board.SetLeftSmallPoints(9, isPointImportant: false);
        game.Advance(0.1);
        // The second value arrives a tenth of a second after the first. The board must end on the
        // later text, with the size for two digits and the colour of an important point.
        board.SetLeftSmallPoints(10, isPointImportant: true);
        game.Advance(0.5);

        Assert.Equal(("10", 65, Palette.Orange.Face), (left.Value, left.FontSize, left.Color));
    }
}
