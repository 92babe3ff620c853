/*
 * Checks the splash screens shown before a match: the change to the room, the flash of the
 * background and the cancelling of a search. Each test spawns a splash from its template, calls
 * Initialize before anything else and then drives it through the Scenario.
 */
namespace Volleyball.Game.Tests.Matches;

public sealed class VersusTests : IDisposable
{
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_loads_the_room_and_leaves_by_itself_only_when_it_may(bool byItself)
    {
        game.Become();
        var splash = Templates.Spawn<VersusCanvasController>("VersusCanvas");
        splash.Initialize();
        splash.DisapearOnSceneChange = byItself;
        Assert.NotEqual(splash.LeftCharacter.IdleAnimationName, splash.RightCharacter.IdleAnimationName);

        splash.GoToSceneInTime("GameRoomSinglePlayer", 2);
        game.WaitForScene("GameRoomSinglePlayer", within: 2.2);
        // Leaves the splash a second to go once the room is there. If it may not leave by itself
        // it stays in front, and the hit button cannot be clicked.
        game.Advance(1);

        Assert.Equal((byItself, byItself), (splash.IsDestroyed, game.CanClick("HitButton")));
    }

    [Fact]
    public void The_flash_lights_the_orange_stripes_alone()
    {
        var splash = Templates.Spawn<VersusCanvasController>("VersusCanvas");
        splash.Initialize();
        splash.FlashBackgrounds();
        game.Frames();

        string[] parts = ["OrangeStripes", "BlueStripes", "Backdrop"];
        Assert.Equal([true, false, false], parts.Select(part => splash.Node.Get<Image>(part).Flash > 0));
    }

    [Fact]
    public void A_search_can_be_cancelled_only_while_its_button_shows()
    {
        var cancels = 0;
        RankGameVersusCanvas.CancelButtonPressed = () => cancels++;
        var splash = Templates.Spawn<RankGameVersusCanvas>("RankGameVersusCanvas");
        splash.Initialize();

        game.Press(Key.Escape);
        game.Click("Cancel");
        // The back key and the button have each cancelled once by now. With the button hidden the
        // back key must do nothing, so the count stays at 2.
        splash.SetCancelButtonVisible(false);
        game.Press(Key.Escape);

        Assert.Equal(2, cancels);
    }
}
