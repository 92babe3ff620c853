namespace Volleyball.Game.Tests.Career;

public sealed class StoryTests : IDisposable
{
    private readonly Scenario game = new();

    private static IEnumerable<string> OpenWorlds =>
        Scene.FindAll<UI_UnlockedWorldPanel>().Select(face => face.Node.Parent!.Name);

    public void Dispose() => game.Dispose();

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
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(1, 8).Where(level => game.CanClick($"Level{level}")));
        Assert.Equal("Level4", Scene.FindNode("Marker")!.Parent!.Name);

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
        Assert.Empty(Scene.FindAll<UI_StoryModeController>(includeInactive: true));

        foreach (var tab in new[] { "CareerTab", "ChestsTab", "CareerTab", "CareerTab" })
        {
            game.Click(tab);
            game.Advance(0.2);
        }

        game.Advance(1);
        Assert.Single(Scene.FindAll<UI_StoryModeController>(includeInactive: true));
    }

    private static void Win(int world, int levels)
    {
        for (var i = 0; i < levels; i++)
            WorldsProgress.instance.OnLevelCompleted(world);
    }
}
