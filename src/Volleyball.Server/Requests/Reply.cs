using System.Text.Json;
using System.Text.Json.Nodes;

namespace Volleyball.Server.Requests;

/// <summary>The body of an answer: a <c>result</c>, followed by the fields of any records.</summary>
internal sealed class Reply
{
    private Reply(int result, params object[] records)
    {
        var body = new JsonObject { [nameof(NetworkError.result)] = result };
        foreach (var record in records)
        {
            foreach (var (key, value) in JsonSerializer.SerializeToNode(record, JsonFormat.Options)!.AsObject())
                body[key] = value?.DeepClone();
        }

        Json = body.ToJsonString(JsonFormat.Options);
    }

    public static Reply Accepted { get; } = new(NetworkError.Accepted);

    public static Reply Refused { get; } = new(NetworkError.Refused);

    public static Reply UnknownUser { get; } = new(NetworkError.UnknownUser);

    public string Json { get; }

    public static Reply With(params object[] records) => new(NetworkError.Accepted, records);

    /// <summary>
    /// Not done, but no error either: the game reads the reason only when the result is not negative.
    /// </summary>
    public static Reply Declined(object reason) => new(0, reason);
}
