/*
 * Sends the server the player's social id after a login, the friends' ids when they arrive, and
 * the device's push token with its language. Registration needs both a token and a server login,
 * which can come in either order, so both events try it and the later one gets through. After an
 * error it is tried again until the server accepts it.
 */
namespace Volleyball.Game.Online;

/// <summary>Tells the game server the player's social id, the friends' ids and where to push messages to.</summary>
public sealed class SocialManager : Component, INetworkReciver
{
    private const float RetryDelay = 3;

    private bool registered;
    private string deviceToken = "";
    private string languageISO = "";

    public void OnMessageReceived(HttpResponse response)
    {
        // Replies to the other two requests arrive here too and are ignored, failed ones included.
        if (response.requestType != HttpRequestType.RegisterDevice)
            return;
        if (response.IsError())
            After(RetryDelay, RegisterDeviceOnServer);
        else
            registered = true;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        languageISO = GameLanguage.GetLanguageISOCode();
        MessagingManager.MessagingTokenReceived += OnTokenReceived;
        GameActions.OnFacebookLogin += OnFacebookLogin;
        GameActions.OnFacebookFriendsReceived += OnFacebookFriendsReceived;
        GameActions.OnPlayerLogIn += RegisterDeviceOnServer;
    }

    private void OnFacebookLogin(bool loggedIn)
    {
        if (loggedIn)
            Send(HttpRequestType.SetFacebookId, new NetworkSetFacebookId(FacebookController.instance.FacebookUserID));
    }

    private void OnFacebookFriendsReceived(string[] ids) =>
        Send(HttpRequestType.SetFacebookFriends, new NetworkSetFacebookFriends(ids));

    private void OnTokenReceived(string token)
    {
        deviceToken = token;
        RegisterDeviceOnServer();
    }

    private void RegisterDeviceOnServer()
    {
        // Checked again at each retry, so that a registration accepted in the meantime is not
        // repeated.
        if (!registered && deviceToken.Length > 0 && Globals.instance.ServerLoggedIn)
            Send(HttpRequestType.RegisterDevice, new NetworkDeviceRegister(deviceToken, languageISO));
    }

    private void Send(HttpRequestType type, NetworkJson body) => HttpNetworkManager.instance.Send(type, body, this);
}
