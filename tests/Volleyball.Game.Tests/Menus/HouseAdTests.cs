/*
 * Checks the game's own full-screen ads: when they may appear, what a click does and when they are
 * given up. Offer creates an ad from a picture and a link, while the first test uses the ads that
 * the Scenario brings along. The tests then move between scenes and look for the FullScreenAd or
 * try to click its picture.
 */
namespace Volleyball.Game.Tests.Menus;

public sealed class HouseAdTests
{
    private const string Poster = "AdsData/poster.svg";
    private const string Cross = "AdsData/close-released.svg";

    [Fact]
    public void AClosedAdReturnsAndAFollowedOneNeverDoes()
    {
        using var game = new Scenario(new ScenarioOptions { HouseAds = true });
        game.BootAs();
        game.Click(FullScreenAd.closeButtonName);
        game.WaitUntil(() => Scene.Find<FullScreenAd>() is null);

        game.Restart();
        game.Boot();
        game.Click(FullScreenAd.centerImageName);
        // The two clicks together must leave exactly one opened link. After that the ad counts as
        // followed, and the next launch must not show it, unlike the one that was closed.
        game.ClickAt(Vector2.Zero);
        Assert.EndsWith("play-together.html", Assert.Single(game.OpenedLinks).AbsolutePath);

        game.Restart();
        game.Boot();
        game.Advance(2);
        Assert.Null(Scene.Find<FullScreenAd>());
    }

    [Fact]
    public void AnAdWaitsForTheMainMenuMayRepeatAnImageAndOpensOnlyWebAddresses()
    {
        using var game = new Scenario();
        game.Boot();
        // Offered before the main menu is there, so it must wait. Its link is no web address: the
        // later click closes the ad but opens nothing.
        Offer(Poster, "file:///etc/passwd");
        game.Advance(2);
        Assert.False(game.CanClick(FullScreenAd.centerImageName));

        game.Become();
        game.GoTo("MainMenu");
        game.Click(FullScreenAd.centerImageName);
        game.WaitUntil(() => Scene.Find<FullScreenAd>() is null);
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void AnAdWhoseImagesComeLateWaitsForTheLevelUp()
    {
        using var game = new Scenario();
        game.BootAs();
        PlayerXpManager.instance.AddExpAndUpdatePlayerData(PlayerXpManager.instance.GetPlayerXpData(2).exp);
        game.Load("MainMenu");
        game.Frames();
        // The menu has already taken the rewards to show them, so a level-up is on screen though
        // nothing is pending here. The ad offered next must still wait until Continue is clicked.
        Assert.Null(Globals.instance.rewardsLevelUp);

        Offer(Poster, "https://example.org");
        game.Advance(2);
        Assert.False(game.CanClick(FullScreenAd.centerImageName));
        game.Click("Continue");
        game.Click(FullScreenAd.centerImageName, within: 3);
    }

    [Theory]
    [InlineData("AdsData/missing.svg")]
    [InlineData("AdsData/play-together.html")]
    [InlineData("file:///etc/passwd")]
    public void AnAdWithoutItsPictureIsGivenUpUnseen(string picture)
    {
        using var game = new Scenario();
        game.Become();
        Offer(picture, "https://example.org");
        game.Load("MainMenu");

        // For 59 seconds the unfinished ad must not cover the menu, and about a minute after the
        // start it must be gone.
        game.Advance(59);
        Assert.True(game.CanClick("Options"));
        game.WaitUntil(() => Scene.Find<FullScreenAd>() is null, within: 2);
    }

    /// <summary>
    /// The same picture serves for the pressed and the released button, so each ad made here also
    /// covers a repeated image.
    /// </summary>
    private static void Offer(string picture, string link) => AdsCreator.CreateAdFromJson(new AdJson
    {
        ShowType = AdShowType.FullScreen,
        AdImagePath = picture,
        AdUrl = link,
        ButtonPressed = Cross,
        ButtonReleased = Cross,
    });
}
