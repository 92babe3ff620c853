/*
 * Captures the login and share dialogs of the friends network, using a server started for this
 * page alone. Accepting the login runs the callback that opens the share dialog.
 */
using Volleyball.Server;
using Volleyball.Services.Friends;

namespace Volleyball.Playtest.Gallery;

/// <summary>The two dialogs of the friends network.</summary>
internal static class FriendsDialogPages
{
    [GalleryPage]
    private static void FriendsDialogs(Scenario game)
    {
        using var server = GameServer.Start(new ServerOptions(Path.Combine(game.DataFolder, "friends")));
        // Declared after the server, so it is disposed before it.
        using var friends = new FriendsClient(new OtherPlayer(server.Address, "ANNA").Access, MainThread.Current);

        friends.LogIn([], () => friends.Share("https://example.org/volleyball", _ => { }));
        game.Advance(1);
        game.Shot("friends-login");

        game.Click("FriendsLogin/Accept");
        game.Advance(1);
        game.Shot("friends-share");
    }
}
