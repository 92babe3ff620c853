/*
 * Logs the player in to the friends network, then loads the player's own profile and the friends,
 * with their photos. Initialization leads to a login or, if a session exists, straight to the
 * queries; a finished login refreshes the token and then queries again. Friends gather in one list
 * that grows with the answers, and the completion event is raised when none of them lacks a photo.
 * Logins and friend ids are announced through GameActions.
 */
using System.Text.Json.Nodes;

namespace Volleyball.Game.Online;

/// <summary>The one door to the friends network: the login, the friends and their photos.</summary>
public sealed class FacebookController : Singleton<FacebookController>
{
    /// <summary>
    /// Shared by both queries, so that one parser can read the player's record and each friend's.
    /// </summary>
    private const string UserFields = "fields=id,name,picture.width(200).height(200)";
    private const string DefaultPhoto = "Art/Icons/friends";

    private readonly string[] permissions = ["public_profile", "user_friends"];
    private readonly OrderedDictionary<string, FacebookUser> facebookFriendsList = [];
    private FacebookUser currentUser = new();

    /// <summary>Every known friend has a picture. Raised again after each later friends query.</summary>
    public event Action? OnFriendsPhotosDownloaded;

    public event Action? OnFriendsQueryFailed;

    public bool IsFacebookLoggedIn => Network.IsLoggedIn;

    public string FacebookUserID => Network.UserId;

    /// <summary>True from the first time that the friends' photos are complete.</summary>
    public bool IsFriendsListDownloaded { get; private set; }

    public bool IsFriendsListDownloading { get; private set; }

    private static IFriendsNetwork Network => App.Service<IFriendsNetwork>();

    public void LogInUser()
    {
        if (!IsFacebookLoggedIn)
            Network.LogIn(permissions, OnLoginAnswered);
    }

    /// <summary>
    /// Start, initialization and a token refresh can ask within a short time of each other. A call
    /// made while a query is out is dropped, as the pending answer serves it too.
    /// </summary>
    public void RefreshFriendsList()
    {
        if (IsFriendsListDownloading)
            return;
        IsFriendsListDownloading = true;
        Network.Query($"me/friends?{UserFields}&limit=100", OnFriendsReceived);
    }

    /// <summary>In the order in which they became known.</summary>
    public List<FacebookUser> GetFriendsList() => [.. facebookFriendsList.Values];

    public string GetUserNameFromFacebookId(string id) =>
        IsFriendsListDownloaded && facebookFriendsList.TryGetValue(id, out var friend) ? friend.userName : "";

    public FacebookUser GetCurrentUser()
    {
        // The id comes from the network itself, so it is current even before the profile has
        // arrived, when name and photo may still be missing.
        currentUser.userId = FacebookUserID;
        return currentUser;
    }

    public void InviteFriends() =>
        Network.Share(App.Service<LinkSettings>().StorePage, result => Log.Info($"Share Link Completed: {result}"));

    protected override void OnCreate()
    {
        if (Network.IsInitialized)
            OnInitialized();
        else
            Network.Initialize(OnInitialized);
    }

    protected override void OnStart()
    {
        if (IsFacebookLoggedIn)
            QueryEverybody();
    }

    /// <summary>
    /// A failed download ends with the default picture, so that the friend counts as complete and a
    /// later query does not fetch the photo again.
    /// </summary>
    private static void FetchPhoto(FacebookUser user, Action done) =>
        FacebookPhotosDownloader.GetInstance().DownloadPhotoForUser(user, (_, _) =>
        {
            user.userPhoto ??= Sprite.Load(DefaultPhoto);
            done();
        });

    private void OnInitialized()
    {
        if (!Network.IsInitialized)
        {
            Log.Info("Facebook: Failed to Initialize");
            return;
        }

        if (IsFacebookLoggedIn)
        {
            OnLoginCompleted();
            QueryEverybody();
        }
        else if (UserPreferences.instance.playerData.facebookLogIn)
        {
            LogInUser();
        }
    }

    private void OnLoginAnswered()
    {
        // Remembered so that the next initialization logs in by itself; a failed login clears it.
        UserPreferences.instance.playerData.facebookLogIn = IsFacebookLoggedIn;
        if (IsFacebookLoggedIn)
            OnLoginCompleted();
        else
            GameActions.OnFacebookLogin?.Invoke(false);
    }

    private void OnLoginCompleted()
    {
        GameActions.OnFacebookLogin?.Invoke(IsFacebookLoggedIn);
        Network.RefreshAccessToken(QueryEverybody);
    }

    private void QueryEverybody()
    {
        RefreshFriendsList();
        Network.Query($"me?{UserFields}", OnCurrentUserReceived);
    }

    private void OnCurrentUserReceived(GraphResult result)
    {
        if (result.Error is not null)
            Log.Error(result.Error);
        if (FacebookUserDataParser.CreateFacebookUserFromGraphData(result.Record) is not { } user)
            return;

        currentUser = user;
        FetchPhoto(user, () =>
        {
            if (user != currentUser)
                GameActions.OnFacebookFriendInitialized?.Invoke(user);
        });
    }

    private void OnFriendsReceived(GraphResult result)
    {
        // Cleared before the error check, or one failed query would block each later refresh.
        IsFriendsListDownloading = false;
        if (result.Error is not null)
        {
            Log.Error(result.Error);
            OnFriendsQueryFailed?.Invoke();
            return;
        }

        if (result.Record?["data"] is JsonArray records)
        {
            var users = records.Select(FacebookUserDataParser.CreateFacebookUserFromGraphData);
            // A known friend keeps its first object, and with it the photo already loaded. Records
            // from which the parser makes no user are left out.
            foreach (var friend in users.OfType<FacebookUser>())
                facebookFriendsList.TryAdd(friend.userId, friend);
            GameActions.OnFacebookFriendsReceived?.Invoke([.. facebookFriendsList.Keys]);
        }

        // Needed besides the callbacks below: with no friends, or none lacking a photo, no
        // download would call back to raise the event.
        CompleteWhenAllHavePhotos();
        foreach (var friend in GetFriendsList().FindAll(friend => friend.userPhoto is null))
            FetchPhoto(friend, CompleteWhenAllHavePhotos);
    }

    private void CompleteWhenAllHavePhotos()
    {
        // With two photos missing, the first callback still finds one null and returns; the second
        // raises the event.
        if (facebookFriendsList.Values.Any(friend => friend.userPhoto is null))
            return;
        IsFriendsListDownloaded = true;
        Log.Info("After Photos Downloaded");
        OnFriendsPhotosDownloaded?.Invoke();
    }
}
