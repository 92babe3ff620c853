/*
 * Enters a story match in a fresh Scenario for each test and checks what the room holds once it is
 * up. One test looks at what the debug keys add on screen, the other at which pictures are already
 * in memory.
 */
namespace Volleyball.Game.Tests.Matches;

public sealed class RoomDressingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_keys_add_a_background_switcher_and_the_opponents_level_to_the_room(bool debugKeys)
    {
        using var debug = new Scenario(new() { DebugKeys = debugKeys });
        // A modifier other than zero makes the two levels differ, so the text below proves that it
        // is added: the bot's level must read planned + 2 beside a default of planned.
        debug.EnterStoryMatch(adjust: profile => profile.aiStatisticsModifier = 2);
        debug.Frames();
        Assert.NotNull(Scene.Find<EnvironmentController>());
        Assert.Equal(debugKeys, debug.CanClick("Next"));
        if (!debugKeys)
        {
            Assert.DoesNotContain(debug.ShownTexts(), text => text.Contains("Bot Level"));
            return;
        }

        var planned = WorldsManager.instance.GetWorld(1)!.GetBotId(0);
        Assert.Contains($"Default Level: {planned}\nBot Level: {planned + 2}\nN: 2", debug.ShownTexts());

        var scenery = Scene.FindNode("Scenery")!.Get<SpriteRenderer>();
        var seen = new List<string>();
        // One step back and two forward: the second picture is reached by undoing the first step,
        // so the buttons are shown to walk the same list in both directions.
        foreach (var button in (string[])["Previous", "Next", "Next"])
        {
            debug.Click(button);
            seen.Add(scenery.Sprite!.Name);
        }

        Assert.Equal(["Art/Courts/Volcano_Color2", "Art/Courts/Aquapark_Color1", "Art/Courts/Aquapark_Color2"], seen);
    }

    [Fact]
    public void The_powers_pictures_are_read_with_the_room_not_when_a_power_first_fires()
    {
        using var game = new Scenario();
        game.EnterStoryMatch();
        var readLater = new List<object>();
        // Subscribed after the room is up, so the loads made while entering it are not recorded. A
        // picture that the room had left unread would show up here when Sprite.Load asks for it.
        game.Runtime.Host.Resources.Loaded += readLater.Add;

        foreach (var name in (string[])["Art/Match/powers#wing", "Art/Match/powers#rock", "Art/Effects/flame"])
            Sprite.Load(name);

        Assert.Empty(readLater);
    }
}
