/*
 * Checks what the main menu shows on arrival: level-ups, new ranks, the tab to return to, tab
 * badges and the power tutorial. ReachLevelTwo prepares a level-up, and a new rank if wanted,
 * which appear when a test next loads the menu. Payments are checked after a restart, so that they
 * are read from the saved profile.
 */
namespace Volleyball.Game.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly Scenario game = new();

    /// <summary>
    /// Looked up at each use, because loading the menu again replaces its controller.
    /// </summary>
    private static MainMenuController Menu => Scene.Get<MainMenuController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_up_and_then_a_new_rank_are_shown_and_paid_once()
    {
        ReachLevelTwo(withNewRank: true);
        // Taken before the menu is loaded, so the sums at the end can be compared with what the
        // player had until then.
        var (rewards, money, gems) = (Globals.instance.rewardsLevelUp!, game.Profile.money, game.Profile.gems);
        game.Load("MainMenu");
        game.Frames();

        var levelUp = Scene.Get<NewLevelPopUp>();
        // The pop-up opens on the old level, with the new one small beside it; two seconds later
        // the big number has changed to 2. The rank panel must hold back until this pop-up is
        // closed.
        Assert.Equal(("1", "2"), (levelUp.bigLevelText.Value, levelUp.smallLevelText.Value));
        game.Advance(2);
        Assert.Equal("2", levelUp.bigLevelText.Value);
        Assert.True(game.Shows($"+{rewards.totalMoney}") && game.Shows("+1"));
        Assert.Null(Scene.Find<UI_NextRankPanel>());

        game.Click("Continue");
        game.WaitUntil(() => Scene.Find<UI_NextRankPanel>() is not null);
        var rankUp = Scene.Get<UI_NextRankPanel>();
        Assert.True(rankUp.Ranks[(int)RankType.NoRank].Active);
        // Pressed while the old rank still shows, this must not close the panel, as the new rank
        // is expected on it two seconds later. The second Escape closes it.
        game.Press(Key.Escape);
        game.Advance(2);
        Assert.True(rankUp.Ranks[(int)RankType.Bronze].Active && game.Shows("BRONZE 3"));
        game.Press(Key.Escape);
        game.WaitUntil(() => !rankUp.IsAlive());

        // Opening the menu again must bring up neither panel, so Play can be clicked. The sums
        // after the restart show that the reward was not paid a second time.
        game.Load("MainMenu");
        game.Advance(1);
        Assert.True(game.CanClick("World1/Play"));
        game.Restart();
        Assert.Equal((money + 2000, gems + 5), (game.Profile.money, game.Profile.gems));
    }

    [Fact]
    public void A_new_rank_is_paid_even_when_the_game_is_quit_behind_the_level_up()
    {
        ReachLevelTwo(withNewRank: true);
        var (money, gems) = (game.Profile.money, game.Profile.gems);
        game.Load("MainMenu");
        game.Advance(1);
        Assert.NotNull(Scene.Find<NewLevelPopUp>());

        // The rank panel has not been seen yet. The profile must still hold the same 2000 and 5 as
        // when both panels are closed properly.
        game.Restart();

        Assert.Equal((money + 2000, gems + 5), (game.Profile.money, game.Profile.gems));
    }

    [Fact]
    public void Enter_continues_from_a_level_up_as_from_the_end_of_a_match()
    {
        ReachLevelTwo(withNewRank: false);
        game.Load("MainMenu");
        game.Advance(2);
        var levelUp = Scene.Get<NewLevelPopUp>();

        game.Press(Key.Enter);

        game.WaitUntil(() => !levelUp.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_box_is_pictured_and_greyed_when_it_was_lost(bool granted)
    {
        var popUp = Templates.Spawn<NewLevelPopUp>(NewLevelPopUp.TemplateName);
        // The first box decides the picture: the epic bag is shown, and greyed if lost, even
        // though the second box was granted.
        popUp.SetRewardsLevelUp(new RewardsLevelUp
        {
            lootBoxes = [new(LootBoxType.EPIC, granted), new(LootBoxType.COMMON, true)],
            cardsReward = new CardsReward { cardsAmount = granted ? 3 : 0 },
        });
        game.Advance(2);

        Assert.Equal((popUp.epicBag, !granted), (popUp.bagImage.Sprite, popUp.bagImage.Grey));
        Assert.Equal(granted, game.Shows("Special cards +3"));
    }

    [Fact]
    public void The_menu_returns_to_the_tab_that_the_player_left_once()
    {
        game.BootAs();
        // Both flags are set at once, and each is used up by one load: the chests come first, then
        // the online tab, and the third load falls back to the career.
        Globals.instance.returnedFromOpeningChest = Globals.instance.returnedFromRivalryTab = true;
        foreach (var tab in new[] { "ChestsTab", "OnlineTab", "CareerTab" })
        {
            game.Load("MainMenu");
            game.Advance(0.5);
            Assert.Equal(tab, Scene.FindAll<OverlayButtonAnimator>().Single(button => button.IsActive).Node.Name);
        }
    }

    [Fact]
    public void A_tab_badge_rises_with_its_number_and_sinks_again()
    {
        game.BootAs();
        var tab = Menu.mutliplayerButton;
        tab.SetNotifications(0);
        game.Advance(1);
        // With nothing to report there is no badge text at all, rather than one that reads 0.
        Assert.Null(tab.Node.FindNode("NotificationPanelText"));

        tab.SetNotifications(4);
        game.Advance(1);
        // The position runs from 0, fully down, to 1, fully up.
        Assert.Equal(("4", 1),
            (tab.Node.Get<Text>("NotificationPanelText").Value, tab.CalculateNormalizedNotificationPosition()));
        tab.SetNumberOnNotification(-1);
        game.Advance(0.2);
        Assert.Equal(0, tab.CalculateNormalizedNotificationPosition());
    }

    [Theory]
    [InlineData(0.55)] // Before the badge is made.
    [InlineData(0.75)] // While it rises.
    [InlineData(1.5)] // Once it is up.
    public void Opening_the_chests_tab_takes_its_badge_down_whenever_it_is_pressed(double after)
    {
        game.BootAs();
        // The box is added before the menu loads, so the menu has a badge to make. Whichever
        // moment the click falls on, the badge must be down a second later and not rise
        // afterwards.
        LootBoxesManager.instance.AddLootBoxToInventory(LootBoxType.COMMON);
        game.Load("MainMenu");
        game.Advance(after);

        game.Click("ChestsTab");
        game.Advance(1);

        Assert.Equal(0, Menu.lootboxesButton.CalculateNormalizedNotificationPosition());
    }

    [Fact]
    public void The_power_tutorial_leaves_one_way_on_in_the_menu_and_in_the_hub()
    {
        game.BootAs(profile => profile.showSuperPowerTutorial = true);
        game.Advance(1);
        Assert.Equal(["Profile"], PressableButtons());

        game.Click("Profile");
        game.Advance(4);
        // The back key must not lead out of the hub while the tutorial is on; the scene is still
        // the same two seconds later.
        game.Press(Key.Escape);
        game.Advance(2);
        Assert.Equal("PlayerDevelopmentScene", Scene.Name);
        Assert.Equal(["Open", "UI_SuperPowersButton"], PressableButtons());
    }

    /// <summary>
    /// Leaves out buttons that exist but cannot be reached by input, such as covered ones. The
    /// names are sorted, so expected lists must be in alphabetical order.
    /// </summary>
    private static IEnumerable<string> PressableButtons() =>
        Scene.FindAll<Button>().Where(button => Input.CanReach(button.Node)).Select(button => button.Node.Name).Order();

    /// <summary>
    /// Gives the experience that level 2 asks for, and with withNewRank also a score of 50 and the
    /// mark that a rank was reached. Nothing is shown yet: the caller has to load the menu again.
    /// </summary>
    private void ReachLevelTwo(bool withNewRank)
    {
        game.BootAs();
        game.WaitForRequests();
        PlayerXpManager.instance.AddExpAndUpdatePlayerData(PlayerXpManager.instance.GetPlayerXpData(2).exp);
        if (withNewRank)
            (game.Profile.rankScore, Scene.Get<RankPointsUpdater>().NewRankAchieved) = (50, true);
    }
}
