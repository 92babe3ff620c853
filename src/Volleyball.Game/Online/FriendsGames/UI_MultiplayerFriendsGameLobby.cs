/*
 * Leads from one press on the tile to an open invite panel, through up to two waits: for the
 * login, then for the friends list. alreadyPressed is true for as long as an attempt lasts, and
 * StopWaiting ends the attempt and drops its handlers. Success, failure and the disabling of the
 * tile all pass through StopWaiting.
 */
namespace Volleyball.Game.Online;

/// <summary>The friends tile of the online tab: logs in, fetches the friends and opens the invite panel.</summary>
public sealed class UI_MultiplayerFriendsGameLobby : Component
{
    public Func<Node> invitePanelTemplate = InviteFriendsTemplate.Build;

    private bool alreadyPressed;

    public void OnFriendsGameLobbySelected()
    {
        if (alreadyPressed)
            return;
        alreadyPressed = true;

        if (FacebookController.instance.IsFacebookLoggedIn)
        {
            FetchFriends();
            return;
        }

        // Registered before the login starts, so that even an immediate answer is heard.
        GameActions.OnFacebookLogin += OnFacebookLogin;
        FacebookController.instance.LogInUser();
    }

    /// <summary>
    /// Without this, a late answer would still open the panel after the tile has gone.
    /// </summary>
    protected override void OnDisable() => StopWaiting();

    private void OnFacebookLogin(bool loggedIn)
    {
        if (loggedIn)
        {
            FetchFriends();
            return;
        }

        StopWaiting();
        // A login that did not succeed brings up the connection panel only when the game server is
        // not logged in either.
        if (!Globals.instance.ServerLoggedIn)
            ConnectionProblemManager.CreateNoInternetPanel();
    }

    private void FetchFriends()
    {
        // Asked even when the list is known: friends who logged in since then join the open panel.
        var friends = FacebookController.instance;
        friends.RefreshFriendsList();
        if (friends.IsFriendsListDownloaded)
        {
            OpenInvitePanel();
            return;
        }

        friends.OnFriendsPhotosDownloaded += OpenInvitePanel;
        friends.OnFriendsQueryFailed += OnFriendsQueryFailed;
    }

    private void OnFriendsQueryFailed()
    {
        StopWaiting();
        ConnectionProblemManager.CreateNoInternetPanel();
    }

    private void OpenInvitePanel()
    {
        StopWaiting();
        // An open panel is left as it is, so that two never lie on top of each other.
        if (Scene.Find<UI_InviteFbFriendsPanel>() is null)
            Scene.Spawn(invitePanelTemplate());
    }

    private void StopWaiting()
    {
        if (!alreadyPressed)
            return;
        alreadyPressed = false;
        // An attempt may end before some of these were added, and removing a handler that is not
        // there does nothing.
        GameActions.OnFacebookLogin -= OnFacebookLogin;
        FacebookController.instanceIfAlive?.OnFriendsPhotosDownloaded -= OpenInvitePanel;
        FacebookController.instanceIfAlive?.OnFriendsQueryFailed -= OnFriendsQueryFailed;
    }
}
