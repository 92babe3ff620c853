namespace Volleyball.Game.Core;

public enum HttpResponseResult
{
    Error = 0,
    HttpError = 1,
    NetworkError = 2,
    Ok = 3,
}

/// <summary>The outcome of a request: how the transport fared and what the server said.</summary>
public sealed class HttpResponse(HttpRequestType requestType, HttpResponseResult result, string data = "")
{
    public readonly HttpRequestType requestType = requestType;
    public readonly HttpResponseResult result = result;
    public readonly string data = data;

    private NetworkError? networkDataAsError;

    public NetworkError GetDataError() => networkDataAsError ??= data.Length == 0
        ? new NetworkError { result = NetworkError.Refused }
        : JsonDecoder.FromJson<NetworkError>(data);

    public bool IsError() => result != HttpResponseResult.Ok || GetDataError().result < 0;

    /// <summary>Chooses the message for the player: no connection, or trouble at the server.</summary>
    public HttpResponseResult GetErrorType()
    {
        if (!App.Service<IWebClient>().IsConnected)
            return HttpResponseResult.NetworkError;
        return IsError() ? HttpResponseResult.HttpError : HttpResponseResult.Ok;
    }

    /// <summary>
    /// The time that a reply to <see cref="HttpRequestType.GetServerTime"/> carries, if it is a good one.
    /// </summary>
    public DateTime? ReadServerTime() =>
        !IsError()
            && NetworkServerTime.TryParse(JsonDecoder.FromJson<NetworkServerTime>(data).server_time, out var time)
            ? time
            : null;
}
