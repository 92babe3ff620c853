namespace Volleyball.Game.Core;

public enum LOGIN_RESPONSE { USER_NOT_EXISTS, NETWORK_ERROR, HTTP_ERROR, SUCCESS }

public enum REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE
{
    NETWORK_ERROR, HTTP_ERROR, BAD_WORDS, NICKNAME_TAKEN, SUCCESS,
}

/// <summary>
/// A screen that waits for a login, a registration or a new name. It implements those that it asks for.
/// </summary>
public interface IServerResponse
{
    void OnLoginResponse(LOGIN_RESPONSE response) { }

    void OnRegisterResponse(REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE response) { }

    void OnUsernameChangeResponse(REGISTER_AND_SET_AVATAR_GENDER_NAME_RESPONSE response) { }
}
