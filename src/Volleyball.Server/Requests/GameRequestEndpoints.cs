using System.Collections.Frozen;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Requests;

/// <summary>The two addresses to which the game posts its requests.</summary>
internal static class GameRequestEndpoints
{
    private static readonly FrozenDictionary<string, HttpRequestType> TypesByPath =
        Enum.GetValues<HttpRequestType>().ToFrozenDictionary(type => type.Path());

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
