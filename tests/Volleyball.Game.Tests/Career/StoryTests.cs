/*
 * Tests the story mode: which worlds are open, how many stars are lit, and the way from the map
 * through a level and back. A test boots with BootAs, whose callback prepares the profile, often
 * by recording wins through Win, and then clicks nodes by name and reads the scene. WinLevel plays
 * a real match instead and needs the map to be open when it is called.
 */
namespace Volleyball.Game.Tests.Career;

public sealed class StoryTests : IDisposable
{
    private readonly Scenario game = new();

    /// <summary>
    /// A world counts as open when it carries an unlocked panel; the name is that of the panel's
    /// parent node, such as World1.
    /// </summary>
    private static IEnumerable<string> OpenWorlds =>
        Scene.FindAll<UI_UnlockedWorldPanel>().Select(face => face.Node.Parent!.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two wins light the first star, seven the second and eight the third, and eight also open the
    /// next world. Stars add up over worlds: 3 and 2 wins give 1 + 1. VIP opens six worlds but
    /// lights nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1, 0)]
    [InlineData(1, 0, false, 1, 0)]
    [InlineData(2, 0, false, 1, 1)]
    [InlineData(7, 0, false, 1, 2)]
    [InlineData(8, 0, false, 2, 3)]
    [InlineData(3, 2, false, 2, 2)]
    [InlineData(0, 0, true, 6, 0)]
    public void Wins_open_worlds_and_light_stars(int winsInFirst, int winsInSecond, bool vip, int openWorlds, int stars)
    {
        game.BootAs(profile =>
        {
            profile.vip = vip;
            Win(world: 1, winsInFirst);
            Win(world: 2, winsInSecond);
        });

        Assert.Equal(Enumerable.Range(1, openWorlds).Select(id => $"World{id}"), OpenWorlds);
        Assert.Equal(stars, Scene.ActiveNodes().Count(node => node.Name == "Lit"));
        Assert.Equal($"{stars}", Scene.Get<UI_GameProgressLabel>().progressText.Value);
        game.Click($"World{openWorlds}/Play");
        Assert.NotNull(Scene.Find<UI_WorldMap>());
    }

    [Fact]
    public void A_map_offers_the_levels_won_and_the_next_and_closes_by_key_or_mouse()
    {
        game.BootAs(_ => Win(world: 1, 3));
        game.Click("World1/Play");
        game.Advance(1);
        // Three wins leave levels 1 to 3 open for replay and level 4 as the next, where the marker
        // stands.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(1, 8).Where(level => game.CanClick($"Level{level}")));
        Assert.Equal("Level4", Scene.FindNode("Marker")!.Parent!.Name);

        // Escape has to close the map before World1/Play can be clicked again; the second time the
        // Back button closes it.
        game.Press(Key.Escape);
        game.Click("World1/Play");
        game.Click("WorldMap/Back");
        Assert.Null(Scene.Find<UI_WorldMap>());
    }

    [Fact]
    public void Leaving_the_tab_removes_the_panel_with_or_without_an_open_map()
    {
        game.BootAs();
        game.Click("World1/Play");
        Scene.Get<MainMenuController>().LootboxesButtonPressed(false);
        game.Advance(1);
        Assert.Null(Scene.Find<UI_WorldMap>());
        // Inactive nodes are searched too, so a panel that was merely hidden would fail here.
        Assert.Empty(Scene.FindAll<UI_StoryModeController>(includeInactive: true));

        // The tabs change every 0.2 s, and the last click repeats the tab already chosen; neither
        // may leave a second panel behind.
        foreach (var tab in new[] { "CareerTab", "ChestsTab", "CareerTab", "CareerTab" })
        {
            game.Click(tab);
            game.Advance(0.2);
        }

        game.Advance(1);
        Assert.Single(Scene.FindAll<UI_StoryModeController>(includeInactive: true));
    }

    [Fact]
    public void Each_win_leads_back_to_the_map_and_the_last_opens_the_next_world()
    {
        // Six wins leave just levels 7 and 8 of the first world to be played.
        game.BootAs(profile =>
        {
            (profile.adsDisabled_IAP, profile.gameRated, profile.xp.currentLevel) = (true, true, 30);
            Win(world: 1, 6);
        });
        game.Click("World1/Play");
        WinLevel(7);
        Assert.Equal("Level8", Scene.FindNode("Marker")!.Parent!.Name);
        Assert.Equal(["World1"], OpenWorlds);

        WinLevel(8);
        // After the eighth win there is no next level to offer, so the worlds are shown instead of
        // the map.
        Assert.Null(Scene.Find<UI_WorldMap>());
        Assert.Equal(["World1", "World2"], OpenWorlds);
        Assert.True(game.CanClick("World2/Play"));
    }

    [Fact]
    public void With_every_slot_full_a_level_starts_only_once_the_player_confirms()
    {
        game.BootAs();
        // The call in the condition does the work: it adds boxes until one is refused because the
        // slots are full.
        while (LootBoxesManager.instance.AddLootBoxToInventory(LootBoxType.COMMON)) { }

        game.Click("World1/Play");
        game.Click("Level1");
        // Three seconds outlast the splash of about two, so a level that had started would have
        // left the main menu by now.
        game.Advance(3);
        Assert.Equal("MainMenu", Scene.Name);
        var badge = Scene.FindNode("ToSlots")!.FindNode("NotificationPanelText")!;
        Assert.Equal(($"{LootBoxesManager.instance.GetLootBoxesInInventoryCount()}", new Vector2(0, 60)),
            (badge.Get<Text>().Value, badge.Parent!.LocalPosition));
        Scene.Get<UI_LootboxSlotsFullPanel>().OnPlayButtonPressed();
        game.WaitForScene("GameRoomSinglePlayer");
    }

    [Fact]
    public void A_rematch_says_what_it_does_and_warns_of_full_slots_once()
    {
        game.BootAs(_ => Win(world: 1, 8));
        while (LootBoxesManager.instance.AddLootBoxToInventory(LootBoxType.COMMON)) { }

        Scene.FindNode("Tray")!.GetInChildren<ScrollView>().Progress = 0;
        game.WaitUntil(() => game.CanClick("World1/Rematch"));
        Assert.Equal("PLAY AGAIN", game.Reachable("World1/Rematch")!.GetInChildren<Text>()?.Value);
        Assert.False(game.CanClick("World2/Rematch"));
        game.Click("World1/Rematch");
        game.WaitUntil(() => game.CanClick("PlayAnyway"));
        // Escape turns the warning down without starting a match. The warning is then spent, so
        // the next click starts the rematch directly.
        game.Press(Key.Escape);
        game.Advance(3);
        Assert.Equal("MainMenu", Scene.Name);

        game.Click("World1/Rematch");
        game.WaitForScene("GameRoomSinglePlayer");
    }

    [Fact]
    public void The_splash_takes_no_second_click_and_keeps_invitations_waiting()
    {
        game.BootAs();
        game.Click("World1/Play");
        game.Click("Level1");
        Assert.False(game.CanClick("Level1"));

        // The notification arrives while the splash is up and must still be waiting once the match
        // scene has loaded.
        NotificationsManager.instance.RegisterNotification(new Unanswered());
        game.WaitForScene("GameRoomSinglePlayer");
        Assert.True(NotificationsManager.instance.IsAnyNotificationWaiting);
    }

    /// <summary>
    /// Plays one level from the open map to a win and returns to the menu, checking on the way that
    /// the splash lasts about two seconds of real time.
    /// </summary>
    private void WinLevel(int number)
    {
        // The weakest opponent, so that the outcome does not hang on the tuning.
        game.Profile.aiStatisticsModifier = -100;
        game.Click($"Level{number}");
        var splashBegan = Time.Real;
        game.WaitForScene("GameRoomSinglePlayer");
        Assert.InRange(Time.Real - splashBegan, 1.9, 2.1);

        game.Frames();
        Assert.True(new ScriptedPlayer(game, PlayingStyle.Expert).PlayMatch());
        game.Click("ContinueButton");
        game.WaitForScene("MainMenu");
        game.Advance(2);
    }

    /// <summary>
    /// Records wins directly, without a match, so it belongs in the BootAs callback before the menu
    /// is read.
    /// </summary>
    private static void Win(int world, int levels)
    {
        for (var i = 0; i < levels; i++)
            WorldsProgress.instance.OnLevelCompleted(world);
    }

    private sealed record Unanswered(NotificationType Type = NotificationType.Non) : INotification;
}
