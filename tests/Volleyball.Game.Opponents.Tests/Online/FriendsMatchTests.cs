/*
 * Runs two game processes against one temporary server and compares what each reports at the end.
 * Invite and Accept differ only in how they agree on a game; PlayTwice does the rest for both: it
 * sets the purse, plays one match, enters the rematch and returns a Side. The two runs must
 * overlap, since each waits for the other to join.
 */
namespace Volleyball.Game.Tests.Online;

/// <summary>Two real games on one server, from the invitation to the prize.</summary>
[Trait(Category.Name, Category.RealTime)]
public sealed class FriendsMatchTests
{
    private const int Purse = 3000, Bid = 1000;

    [Fact]
    public async Task BothPayTheWinnerGetsTwiceTheBidAndARematchStarts()
    {
        using var server = new TemporaryServer();

        var sides = await Task.WhenAll(
            GameProcess.RunAsync(Invite, new OnlineSeat(server.Address, "ANNA", 1)),
            GameProcess.RunAsync(Accept, new OnlineSeat(server.Address, "BOBBY", 2)));

        Assert.Single(sides, side => side.Match.Won);
        Assert.All(sides, side =>
        {
            Assert.Equal(side.Match.Won ? Purse + Bid : Purse - Bid, side.Match.Money);
            // The rematch has taken a second bid: the winner goes from 3000 to 4000 and then 3000,
            // the loser to 2000 and then 1000. Friends games leave the rank score at 0.
            Assert.Equal((side.Match.Money - Bid, 0), (side.MoneyInRematch, side.Match.RankScore));
            Assert.Contains("Aquapark", side.Court);
        });
    }

    private static Side Invite(OnlineSeat seat) => PlayTwice(seat, game =>
    {
        // The friend may still be starting up.
        game.OpenFriends();
        // Reopening the panel fetches the list anew, about once a second for at most 60 tries. If
        // the friend never shows up, the click below fails the test.
        for (var tries = 0; tries < 60 && !game.CanClick("Friend"); tries++)
        {
            game.Click("InvitePanel/Close");
            game.Advance(1);
            game.OpenFriends();
        }

        game.Click("Friend");
    });

    private static Side Accept(OnlineSeat seat) =>
        PlayTwice(seat, game => game.Click("Invitation/Accept", within: 120));

    private static Side PlayTwice(OnlineSeat seat, Action<Scenario> agreeOnGame)
    {
        using var game = OnlinePlay.Boot(seat);
        // Adds the difference, which may be negative, so the purse is exactly 3000 whatever the
        // account started with.
        PlayerCurrency.AddMoney(Purse - PlayerCurrency.Money);
        game.OpenFriends();
        game.Click("InvitePanel/Close");
        game.Advance(0.5);

        EnterCourt();
        var match = game.PlayOnlineMatch(seat.Seed);
        EnterCourt();
        var court = Scene.FindAll<SpriteRenderer>().Select(picture => picture.Sprite?.Name)
            .First(name => name?.Contains("Courts/") == true);
        var side = new Side(match, game.Profile.money, court!);

        // Until the other game has counted its money too, or leaving would hand it the rematch.
        game.Advance(10);
        return side;

        void EnterCourt()
        {
            agreeOnGame(game);
            game.WaitForScene("FriendsGameInviteScene");
            game.Click("Play");
            game.WaitForScene(RankGameController.SceneName, within: 120);
        }
    }

    private sealed record Side(OnlineMatchReport Match, int MoneyInRematch, string Court);
}
