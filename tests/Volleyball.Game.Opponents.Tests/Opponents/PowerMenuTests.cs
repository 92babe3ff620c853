/*
 * Checks the list of super powers in the profile menu: its order, locks, upgrades and tutorial,
 * and what survives a restart. OpenList boots with an adjusted profile, replaces the fire ball's
 * figures with computed ones and clicks through to the list, so the expected texts follow from its
 * formula. The last test leaves the menu aside, spawns the online choice screen directly and
 * records the events it raises.
 */
namespace Volleyball.Game.Tests.Opponents;

public sealed class PowerMenuTests : IDisposable
{
    private readonly Scenario game = new();

    private PlayerSuperPowers Powers => game.Profile.playerSuperPowers;

    /// <summary>
    /// A button that is enabled but covered by a panel does not count, which lets a test state
    /// exactly what the player can press.
    /// </summary>
    private static IEnumerable<string> PressableButtons => Scene.FindAll<Button>()
        .Where(button => button.Interactable && Input.CanReach(button.Node)).Select(button => button.Node.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tiles_come_in_unlock_order_and_a_locked_one_takes_no_press()
    {
        OpenList(profile => profile.xp.currentLevel = 2);
        var tiles = Scene.FindAll<UI_SuperPower>();
        Assert.Equal(
            SuperPowerDataManager.instance.GetSuperPowersByUnlockLevel(), tiles.Select(tile => tile.GetSuperPower()));

        // Pressed by position, because the locked tile is not open to a press. The level notice
        // must appear and no preview may open.
        game.ClickAt(game.PositionOf(Scene.FindNode("FakeBalls")!));
        Assert.True(game.Shows("LEVEL 5"));
        Assert.Null(Scene.Find<UI_SuperPowerPreviewPanel>());
        Assert.Equal([SuperPower.FireBall], Powers.GetAllSuperPowers().Select(power => power.superPowerType));
    }

    [Fact]
    public void An_upgrade_shows_its_gains_and_is_saved_like_the_choice_of_a_power()
    {
        // The 400 coins pay for exactly one upgrade.
        OpenList(profile => (profile.xp.currentLevel, profile.money) = (5, 400));
        game.Click("FireBall");
        game.Advance(1);
        Assert.Equal(["Charge time: 18 s", "- 1 s", "Burn time: 1 s", "+ 0.25 s"], Rows());
        game.Click("Upgrade");
        Assert.Equal("Charge time: 17 s", Rows()[0]);

        // The next level costs 800 and nothing is left, so the shop opens instead and the level
        // stays at 1.
        game.Click("Upgrade");
        Assert.NotNull(Scene.Find<UI_IAPPanel>());
        game.Advance(1);
        game.Press(Key.Escape);
        game.Click("SuperPowerPreview/Close");
        game.Click("FakeBalls");
        game.Click("Use");
        Assert.Equal(
            "FakeBalls", Scene.FindAll<UI_SuperPower>().Single(tile => tile._inUseSuperPower.Node.Active).Node.Name);

        game.Restart();
        Assert.Equal(
            (0, 1, SuperPower.FakeBalls),
            (game.Profile.money, Powers.GetPlayerSuperPower(SuperPower.FireBall).currentLevel, Powers.inUseSuperPower));
    }

    [Fact]
    public void The_top_level_offers_no_upgrade_and_no_gains()
    {
        OpenList(profile =>
        {
            profile.xp.currentLevel = 2;
            profile.playerSuperPowers.SetSuperPowerLevel(SuperPower.FireBall, 4);
        });
        game.Click("FireBall");
        game.Advance(1);
        Assert.Equal(["Close"], PressableButtons);
        // At level 4 the charge time is 18 - 4 and the burn time 1 + 4 * 0.25. The gain texts stay
        // in place but empty.
        Assert.Equal(["Charge time: 14 s", "", "Burn time: 2 s", ""], Rows());
    }

    [Theory]
    [InlineData(0, new[] { "FireBall", "Upgrade", "Use" })]
    [InlineData(1, new[] { "FireBall", "Use" })]
    public void The_tutorial_offers_one_button_at_a_time_and_no_way_back(int powerLevel, string[] steps)
    {
        OpenList(profile =>
        {
            profile.showSuperPowerTutorial = true;
            profile.playerSuperPowers.SetSuperPowerLevel(SuperPower.FireBall, powerLevel);
        });
        // Escape is tried before each step and must neither close anything nor free another
        // button. A power already at level 1 skips the upgrade, so both cases end at level 1.
        foreach (var step in steps)
        {
            game.Press(Key.Escape);
            game.Advance(1);
            Assert.Equal([step], PressableButtons);
            game.Click(step);
        }

        game.Restart();
        Assert.Equal((SuperPower.FireBall, 1),
            (Powers.inUseSuperPower, Powers.GetPlayerSuperPower(SuperPower.FireBall).currentLevel));
    }

    [Fact]
    public void The_online_choice_falls_back_on_the_fire_ball_and_is_announced_once()
    {
        var (chosen, plays) = (new List<(SuperPower, int)>(), 0);
        // Subscribed before Show, because showing the screen already announces the preselected
        // power. That is the first entry expected below, with the fire ball in place of
        // InstantBlock.
        UI_SelectPower.OnSuperPowerSelected += (power, level) => chosen.Add((power, level));
        SelectSuperPowerOnMultiplayer.OnPlayButtonPressed += () => plays++;
        Powers.inUseSuperPower = SuperPower.InstantBlock;
        Powers.SetSuperPowerLevel(SuperPower.RockThrow, 3);
        var choice = Scene.Spawn<SelectSuperPowerOnMultiplayer>(PowerChoiceTemplate.Build());
        choice.Show();
        // A press straight after Show must not start play, and neither may the one made after the
        // Play button has been used.
        choice.OnPlayPressed();

        game.Click("RockThrow");
        Assert.Equal([(SuperPower.FireBall, 0), (SuperPower.RockThrow, 3)], chosen);
        Assert.Equal(0, plays);
        game.Click("Play");
        choice.OnPlayPressed();
        Assert.Equal(1, plays);
    }

    private static List<string> Rows() =>
        [.. Scene.Get<UI_SkillParamsList>().Node.FindAll<Text>().Select(text => text.Value)];

    private void OpenList(Action<PlayerData> adjust)
    {
        game.BootAs(adjust);

        // Figures of the tests' own, so that tuning the power does not break them.
        var levels = SuperPowerDataManager.instance.GetSuperPowersDataAsset().fireballData.levels;
        // The index is the level: level 1 costs 400, charges in 17 seconds and burns for 1.25.
        // This has to be done before the clicks below build the list.
        foreach (var (index, level) in levels.Index())
            (level.price, level.cooldownTime, level.stunTime) = (400 * index, 18 - index, 1 + (0.25f * index));

        game.Click("Profile");
        game.Click("UI_SuperPowersButton");
        game.Advance(1);
    }
}
