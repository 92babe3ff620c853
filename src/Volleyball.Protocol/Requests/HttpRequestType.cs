/*
 * Maps each request that a game can make to the relative address it is posted to. The enum names
 * the request, and the Path extension turns it into one of two script names plus a query number t.
 * That number counts within its script, so t=1 is Register on the user script but RankGameStarted
 * on the game script. A new enum member without a case in Path still compiles and gets an empty
 * path.
 */
namespace Volleyball.Protocol;

/// <summary>The requests that the game server answers.</summary>
public enum HttpRequestType
{
    /// <summary>
    /// Has no case in Path, so it gives an empty path. As the zero value, it is also what an unset
    /// field of this type holds.
    /// </summary>
    Error = 0,
    Register = 1,
    Login = 2,
    SaveUserPreferences = 3,
    /// <summary>
    /// An example of the two numberings: this member is 4 but posts t=6, while t=4 on the user
    /// script belongs to SaveUserPreferences, whose member is 3.
    /// </summary>
    SaveProgress = 4,
    SetFacebookId = 5,
    UpdateUserName = 6,
    RegisterDevice = 7,
    GetRanksRanges = 8,
    GetPlayerRankScore = 9,
    GetGlobalRanking = 10,
    GetFriendsRanking = 11,
    GetServerTime = 12,
    SetFacebookFriends = 13,
    RankGameStarted = 14,
    RankGameWon = 15,
    GameFriendInvite = 16,
    FriendGameRejected = 17,
    SetUserMoney = 18,
    GetFriendsMoney = 19,
}

/// <summary>Where each request is posted, relative to the server's base address.</summary>
public static class RequestPaths
{
    public const string UserRequests = "UserRequests.php";
    public const string GameRequests = "GameRequest.php";

    /// <summary>The request's path, or "" for an unknown type. Its <c>t</c> is not the type's number.</summary>
    public static string Path(this HttpRequestType type) => type switch
    {
        HttpRequestType.Register => UserRequests + "?t=1",
        HttpRequestType.Login => UserRequests + "?t=2",
        HttpRequestType.SaveUserPreferences => UserRequests + "?t=4",
        HttpRequestType.SaveProgress => UserRequests + "?t=6",
        HttpRequestType.SetFacebookId => UserRequests + "?t=3",
        HttpRequestType.UpdateUserName => UserRequests + "?t=5",
        HttpRequestType.RegisterDevice => UserRequests + "?t=13",
        HttpRequestType.GetRanksRanges => UserRequests + "?t=14",
        HttpRequestType.GetPlayerRankScore => UserRequests + "?t=15",
        HttpRequestType.GetGlobalRanking => UserRequests + "?t=17",
        HttpRequestType.GetFriendsRanking => UserRequests + "?t=18",
        HttpRequestType.GetServerTime => UserRequests + "?t=19",
        HttpRequestType.SetFacebookFriends => UserRequests + "?t=7",
        HttpRequestType.RankGameStarted => GameRequests + "?t=1",
        HttpRequestType.RankGameWon => GameRequests + "?t=2",
        HttpRequestType.GameFriendInvite => GameRequests + "?t=4",
        HttpRequestType.FriendGameRejected => GameRequests + "?t=5",
        HttpRequestType.SetUserMoney => UserRequests + "?t=8",
        HttpRequestType.GetFriendsMoney => UserRequests + "?t=20",
        _ => "",
    };
}
