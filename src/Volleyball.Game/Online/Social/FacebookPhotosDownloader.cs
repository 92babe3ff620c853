/*
 * Downloads a user's photo over the web and stores it in the user object before calling back with
 * the outcome.
 */
namespace Volleyball.Game.Online;

/// <summary>Fetches profile photos.</summary>
public sealed class FacebookPhotosDownloader : Singleton<FacebookPhotosDownloader>
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public static FacebookPhotosDownloader GetInstance() => instance;

    /// <summary>Always calls back, so that nobody waits for a photo that cannot come.</summary>
    public void DownloadPhotoForUser(FacebookUser user, Action<bool, FacebookUser> callback)
    {
        // Without an address the callback runs inside this call, before it returns, so callers
        // must be ready for that.
        if (user.userPhotoUrl.Length == 0)
        {
            Log.Info("Received User is Null or have no photo url");
            callback(false, user);
            return;
        }

        App.Service<IWebClient>().Get(user.userPhotoUrl, Timeout, reply =>
        {
            // A reply whose bytes give no sprite counts as a failure, like a failed request.
            var photo = reply.IsOk ? Sprite.FromBytes(user.userPhotoUrl, reply.Body) : null;
            if (photo is not null)
                (user.userPhoto, user.photoDownloaded) = (photo, true);
            callback(photo is not null, user);
        });
    }
}
