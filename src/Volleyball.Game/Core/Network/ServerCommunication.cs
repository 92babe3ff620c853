/*
 * Each public call queues a request with this component as its sender, and the reply comes back
 * through OnMessageReceived, which picks a handler by request type. The handlers turn the reply
 * into an outcome for the screen in serverResponse. A login also merges the account's profile and
 * progress into the local ones before the screen is told.
 */
using System.Globalization;
using NameOutcome = Volleyball.Game.Core.REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE;

namespace Volleyball.Game.Core;

/// <summary>Logs in, registers and renames the player, and tells the screen that asked how it went.</summary>
public sealed class ServerCommunication : Component, INetworkReciver
{
    /// <summary>
    /// Set this before the reply arrives: with no living screen the outcome is dropped.
    /// </summary>
    public IServerResponse? serverResponse;

    private static UserPreferences Preferences => UserPreferences.instance;

    /// <summary>
    /// Reads ISO 8601, and the form that earlier builds wrote in the device's regional formats. Anything else is long
    /// ago.
    /// </summary>
    public static DateTimeOffset CreateDateTimeFromString(string input) =>
        DateTimeOffset.TryParseExact(input, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTimeOffset.TryParse(input, App.Service<IDeviceSystem>().Formats, out date)
            ? date
            : new DateTimeOffset(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public void LoginUser() => HttpNetworkManager.instance.Send(HttpRequestType.Login, new NetworkLogin(), this);

    public void RegisterUser(string nickname) => HttpNetworkManager.instance.Send(
        HttpRequestType.Register, new NetworkRegister(nickname, Preferences.playerData.skins.ChoosenSkin), this);

    public void UpdateUserName(string name) =>
        HttpNetworkManager.instance.Send(HttpRequestType.UpdateUserName, new NetworkUpdatePlayerName(name), this);

    public void OnMessageReceived(HttpResponse response)
    {
        switch (response.requestType)
        {
            case HttpRequestType.Login:
                // Worked out apart from the call below, so the received data is stored even if the
                // screen has gone.
                var outcome = LogIn(response);
                serverResponse.IfAlive()?.OnLoginResponse(outcome);
                break;
            case HttpRequestType.Register:
                serverResponse.IfAlive()?.OnRegisterResponse(RegistrationOutcome(response));
                break;
            case HttpRequestType.UpdateUserName:
                serverResponse.IfAlive()?.OnUsernameChangeResponse(RenameOutcome(response));
                break;
        }
    }

    private static LOGIN_RESPONSE LogIn(HttpResponse response)
    {
        // Tested before the general errors, so that a missing account is reported as such and not
        // as trouble at the server.
        if (response.GetDataError().result == NetworkError.UnknownUser)
            return LOGIN_RESPONSE.USER_NOT_EXISTS;
        // A reply that can't be read as an account counts as a failure too, even when the
        // transport succeeded.
        if (response.IsError() || JsonFormat.TryFromJson<NetworkUserPreferences>(response.data) is not { } account)
            return IsOffline(response) ? LOGIN_RESPONSE.NETWORK_ERROR : LOGIN_RESPONSE.HTTP_ERROR;

        var cipher = App.Service<CipherSettings>();
        // The received profile wins only with a later save date or a name where the local one is
        // blank. With equal dates the local profile stays, and the login still succeeds.
        if (account.DecryptPreferences<PlayerData>(cipher) is { } received
            && ValidateReceivedPreferencesSaveDate(received))
            OverrideAndSaveLocalPlayerData(received);

        // Progress is decoded from the same reply but judged separately from the profile. If it
        // can't be decoded, local progress is left alone and the login still counts as a success.
        var stored = JsonDecoder.FromJson<NetworkProgress>(response.data);
        if (stored.DecodeProgress<WorldsProgressSave>(cipher) is { } progress)
            WorldsProgress.instance.CheckRemoteSave(progress);
        else
            Log.Error("We Could Not Restore You Progress, Please Report Us.");
        return LOGIN_RESPONSE.SUCCESS;
    }

    // A start without the server saves a blank profile in place of a lost one. However new, it has never been played.
    private static bool ValidateReceivedPreferencesSaveDate(PlayerData received) =>
        (Preferences.playerData.playerName == "" && received.playerName != "")
        || CreateDateTimeFromString(received.saveDate) > CreateDateTimeFromString(Preferences.playerData.saveDate);

    /// <summary>
    /// Replaces the whole profile object, so a reference taken to the old one goes stale.
    /// </summary>
    private static void OverrideAndSaveLocalPlayerData(PlayerData received)
    {
        Preferences.playerData = received;
        Preferences.Save();
    }

    /// <summary>
    /// Errors are tested before refusals here, so a negative result gives a network or server
    /// failure even if the reply also marks the name as bad or taken.
    /// </summary>
    private static NameOutcome RegistrationOutcome(HttpResponse response) =>
        response.IsError() || JsonFormat.TryFromJson<NetworkError>(response.data) is null
            ? Failure(response)
            : Refusal(response) ?? NameOutcome.SUCCESS;

    /// <summary>
    /// Refusals come first here, unlike in registration: a negative result that marks the name as
    /// taken gives NICKNAME_TAKEN. Without a refusal, only Accepted is a success.
    /// </summary>
    private static NameOutcome RenameOutcome(HttpResponse response) =>
        Refusal(response)
            ?? (response.GetDataError().result == NetworkError.Accepted ? NameOutcome.SUCCESS : Failure(response));

    /// <summary>
    /// Null means that the name was not refused; a name both bad and taken is reported as bad.
    /// </summary>
    private static NameOutcome? Refusal(HttpResponse response) =>
        JsonDecoder.FromJson<NetworkNicknameError>(response.data) switch
        {
            { is_bad: true } => NameOutcome.BAD_WORDS,
            { is_taken: true } => NameOutcome.NICKNAME_TAKEN,
            _ => null,
        };

    private static NameOutcome Failure(HttpResponse response) =>
        IsOffline(response) ? NameOutcome.NETWORK_ERROR : NameOutcome.HTTP_ERROR;

    /// <summary>
    /// GetErrorType checks the connection before the reply, so this tells whether the device is
    /// offline now, not why the request failed.
    /// </summary>
    private static bool IsOffline(HttpResponse response) => response.GetErrorType() == HttpResponseResult.NetworkError;
}
