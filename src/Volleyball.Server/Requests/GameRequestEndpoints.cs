using System.Collections.Frozen;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Requests;

/// <summary>The two addresses to which the game posts its requests.</summary>
internal static class GameRequestEndpoints
{
    private static readonly FrozenDictionary<string, HttpRequestType> TypesByPath =
        Enum.GetValues<HttpRequestType>().ToFrozenDictionary(type => type.Path());

    private static readonly FrozenSet<HttpRequestType> Reads = new[]
    {
        HttpRequestType.GetServerTime, HttpRequestType.GetRanksRanges, HttpRequestType.Login,
        HttpRequestType.GetPlayerRankScore, HttpRequestType.GetGlobalRanking, HttpRequestType.GetFriendsRanking,
        HttpRequestType.GetFriendsMoney,
    }.ToFrozenSet();

    /// <summary>The type of a game request, or null for any other request.</summary>
    public static HttpRequestType? TypeOf(HttpRequest request) =>
        TypesByPath.TryGetValue($"{request.Path.Value?.TrimStart('/')}?t={request.Query["t"]}", out var type) ? type : null;

    /// <summary>Whether the request changes nothing in the database, and so need not wait for its writer.</summary>
    public static bool OnlyReads(this HttpRequestType type) => Reads.Contains(type);

    public static void MapGameRequests(this IEndpointRouteBuilder routes)
    {
        var router = routes.ServiceProvider.GetRequiredService<RequestRouter>();
        foreach (var path in new[] { RequestPaths.UserRequests, RequestPaths.GameRequests })
        {
            routes.MapPost(path, async context =>
            {
                var request = context.Request;
                var type = TypesByPath.GetValueOrDefault($"{path}?t={request.Query["t"]}");
                var reply = await request.ReadBodyAsync() is { } json
                    ? router.Answer(type, json, request.SecretHash(), context.ClientKey())
                    : Reply.Refused;
                await context.Response.WriteJsonAsync(reply.Json);
            });
        }
    }
}
