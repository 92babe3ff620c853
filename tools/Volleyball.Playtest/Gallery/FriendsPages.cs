/*
 * Captures the invitations between friends, the sign-in panel and the rankings. The pages boot a
 * profile, add friends from one shared list and open the panels by clicking. In FriendsInviting
 * the friends answer through the server, so that page waits for a push and not for a fixed time.
 * Rankings fills the global table by hand, which keeps its rows the same from run to run.
 */
namespace Volleyball.Playtest.Gallery;

/// <summary>Games between friends, and the rankings.</summary>
internal static class FriendsPages
{
    /// <summary>
    /// The names mix scripts and lengths, and 4999 next to 5000 puts two friends on either side of
    /// a round sum. Rankings picks entries by index, so reordering them changes its shots.
    /// </summary>
    private static readonly (string Name, int Money)[] Friends =
    [
        ("ANNA NOWAK", 12500), ("BOBBY", 4999), ("さくらちゃん", 5000),
        ("ВЛАДИМИР ВЛАДИМИРОВИЧ 99", 1250000), ("KIKI", 320), ("SPIKE", 8000),
    ];

    [GalleryPage]
    private static void FriendsInviting(Scenario game)
    {
        game.BootAs(profile => profile.money = 20000);
        game.OpenFriends();
        game.Shot("friends-nobody");
        game.Click("InvitePanel/Close");

        // The friends are kept because their players have to answer the invitation further down.
        var friends = Array.ConvertAll(Friends, friend => game.AddFriend(friend.Name, friend.Money));
        game.Advance(0.5);
        // The panel was closed before the friends were added, and is opened again to show them.
        game.OpenFriends();
        game.Click("Bid1");
        game.Advance(0.3);
        game.Shot("friends-list");

        Scene.Get<UI_InviteFbFriendsPanel>()
            .OpenFriendsGameInviteScene(FacebookController.instance.GetFriendsList()[0]);
        game.WaitForScene("FriendsGameInviteScene");
        game.Click("Play");
        game.Advance(6);
        game.Shot("friends-waiting");

        // The refusal must name the room and the user who invited, so it is built once the
        // invitation scene has been entered.
        var room = ((MultiplayerFriendsGame)Globals.MultiplayerGame).GameRoomName;
        var refusal = new NetworkFriendsGameRejected(room, FacebookController.instance.FacebookUserID);
        Array.ForEach(friends, friend => friend.Player.Ask(HttpRequestType.FriendGameRejected, refusal));
        // The push arrives in its own time, so the button of the pop-up tells when it is there.
        game.WaitForPush(() => game.CanClick("FriendRejected/Ok"));
        game.Shot("friends-refused");
    }

    [GalleryPage]
    private static void FriendsInvited(Scenario game)
    {
        game.BootAs();
        game.OpenFriends();
        game.Click("InvitePanel/Close");
        game.GetInvited(game.AddFriend("ANNA NOWAK", 0).Player, 10000);
        game.Shot("friends-invitation");
    }

    [GalleryPage]
    private static void SigningIn(Scenario game)
    {
        game.BootAs();
        game.Click("OnlineTab");
        Scene.Spawn(GooglePlaySigningInPanelController.Build(), Scene.Get<RankGamesPanel>().Node);
        game.Advance(1);
        game.Shot("signing-in");
    }

    [GalleryPage]
    private static void Rankings(Scenario game)
    {
        game.BootAs();
        Array.ForEach(Friends[..3], friend => game.AddFriend(friend.Name, friend.Money));
        game.Click("OnlineTab");
        game.Click("Ranking");
        game.WaitUntil(() => game.CanClick("Rankings/Close"));

        string[] names =
            [Friends[0].Name, Friends[3].Name, game.Profile.playerName, "BOBBY", Friends[2].Name, "KIKI", "SPIKE"];
        // For i = 0, 1, 2 the avatars are 22, 19, 16 and the scores 18000, 6000, 2000. The seventh
        // row still gets avatar 4, but a ninth would get -2, so a longer list needs another
        // formula.
        var players = names.Select((name, i) =>
            new NetworkRankingUser { name = name, profile = 22 - (3 * i), rank_score = 18000 / (1 + (2 * i * i)) });
        // Runs after the wait above, so that the canvas exists and its rows are replaced by the
        // prepared ones.
        Scene.Get<UI_RankingCanvasController>().Initialize(null, new NetworkRankingList
        {
            best_players =
            [.. players]
        });
        game.Advance(1);
        game.Shot("ranking-global");

        game.Click("Rankings/Friends");
        game.Click("FriendsLogin/Accept");
        game.Advance(2);
        game.Shot("ranking-friends");

        // Our own server answers too fast for the spinner to be seen.
        Scene.Get<UI_RankingFbLoadingCircle>().Appear();
        game.Advance(0.5);
        game.Shot("ranking-loading");
    }
}
