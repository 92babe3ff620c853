/*
 * Brings up one screen per case and looks for its numbers among the texts in the scene. Some cases
 * boot the game and click through to a tab, one plays a match to its end screen, one enters a
 * tournament, and the two splash cases spawn their canvas directly. The cases share a single check
 * at the end, so a branch only has to get its screen into the scene.
 */
namespace Volleyball.Game.Tests.Ui;

/// <summary>
/// Prices, prizes and counters are written in plain digits; bids and the tournament's sign-in price keep a space
/// between thousands.
/// </summary>
public sealed class NumberFormTests : IDisposable
{
    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("counter", "12500")]
    [InlineData("end screen", "12500")]
    [InlineData("chest shop", "1200, 3500")]
    [InlineData("rank games", "2000, 4000, 3650")]
    [InlineData("rank splash", "2000, 4000")]
    [InlineData("friends splash", "12 500, 25 000")]
    [InlineData("tournament ladder", "1 500")]
    public void Each_screen_writes_its_numbers_in_its_own_form(string screen, string numbers)
    {
        switch (screen)
        {
            case "counter":
                game.BootAs(profile => profile.money = 12500);
                break;
            case "end screen":
                // The prize is changed while the match is being set up, so that the end screen has
                // a five-digit number to write.
                game.EnterStoryMatch(adjust: _ => WorldsManager.instance.GetWorld(1)!.winMoney = 12500);
                game.AwardPoints("LLL");
                game.Advance(4);
                break;
            case "chest shop":
                game.BootAs();
                game.Click("ChestsTab");
                game.Advance(1);
                break;
            case "rank games":
                game.BootAs();
                (game.Profile.xp.currentLevel, game.Profile.rankScore) = (20, 3650);
                // The level and the rank score are set before the tab opens. The expected 3650 is
                // that score.
                game.Click("OnlineTab");
                game.Advance(1);
                break;
            case "rank splash":
                var rank = Templates.Spawn<RankGameVersusCanvas>("RankGameVersusCanvas");
                rank.Initialize();
                // Only 2000 is passed in; the expected 4000 is a prize of twice the price.
                rank.SetPrice(2000);
                game.Frames();
                break;
            case "friends splash":
                var friends = Templates.Spawn<FacebookVersusCanvas>("FriendsVersusCanvas");
                friends.Initialize();
                // As with the rank splash, the prize is double the bid: 12 500 gives 25 000.
                friends.SetBid(12500);
                game.Frames();
                break;
            case "tournament ladder":
                game.BootAs(profile =>
                {
                    profile.money = 50000;
                    // The tournament has to be unlocked and saved before it is entered below.
                    LocalTournamentsManager.instance.GetTournamentDataOfId(3)!.state = LocalTournamentState.Unlocked;
                    LocalTournamentsManager.instance.SaveLocal();
                });
                game.EnterTournament(3);
                game.Advance(2);
                break;
        }

        // Some wait off screen or unrevealed, as the splash's prize does.
        var shown = Scene.FindAll<Text>().Select(text => text.Value).ToList();
        // Each number may sit inside a longer text, but its form has to match: "12 500" does not
        // contain "12500", so a stray space between thousands fails the check.
        Assert.All(numbers.Split(", "), number => Assert.Contains(shown, text => text.Contains(number)));
    }
}
