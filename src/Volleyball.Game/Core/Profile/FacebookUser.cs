using System.Text.Json.Nodes;

namespace Volleyball.Game.Online;

/// <summary>The player or a friend, as the friends network knows them.</summary>
public sealed class FacebookUser
{
    public string userId = "";
    public string userName = "";
    public string userPhotoUrl = "";

    /// <summary>Null until the download has ended; a default picture when it failed.</summary>
    public Sprite? userPhoto;

    public bool photoDownloaded;
}

/// <summary>Reads the user records in the answers to graph queries.</summary>
public static class FacebookUserDataParser
{
    /// <summary>Null for a record without an id or a name.</summary>
    public static FacebookUser? CreateFacebookUserFromGraphData(JsonNode? record)
    {
        if (TextAt(record, "id") is not { } id || TextAt(record, "name") is not { } name)
            return null;

        var photoUrl = TextAt(record, "picture", "data", "url");
        if (photoUrl is null)
            Log.Info($"No user photo url for user: {id}");
        return new FacebookUser { userId = id, userName = name, userPhotoUrl = photoUrl ?? "" };
    }

    private static string? TextAt(JsonNode? record, params string[] path) =>
        path.Aggregate(record, (node, key) => (node as JsonObject)?[key]) is JsonValue value
        && value.TryGetValue(out string? text)
            ? text
            : null;
}
