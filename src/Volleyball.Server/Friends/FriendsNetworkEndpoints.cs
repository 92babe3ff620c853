/*
 * Serves the sessions, profiles, friend lists, shared links and photos of the friends network over
 * HTTP. Handlers are wrapped in ForAccount, which finds the caller by its secret, or in ForMember,
 * which also wants a social id. A game gets that id by a POST to the session route, and only then
 * do the member routes answer it. Record shapes each member as JSON, with a picture address that
 * leads to the photo route.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Volleyball.Server.Accounts;
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Friends;

/// <summary>The friends network: every account that has joined it is a friend of every other.</summary>
internal static class FriendsNetworkEndpoints
{
    private const int MaxFriends = 100;
    private const int MaxLinkLength = 2048;

    public static void MapFriendsNetwork(this IEndpointRouteBuilder routes)
    {
        var accounts = routes.ServiceProvider.GetRequiredService<AccountStore>();
        var friends = routes.ServiceProvider.GetRequiredService<FriendStore>();

        routes.MapGet(FriendsProtocol.Session, ForAccount((context, account) => Session(context, account.SocialId)));
        // Uses what Join returns, as the account was read before Join ran and its SocialId may
        // still be null. Joining again answers the id that it already has.
        routes.MapPost(
            FriendsProtocol.Session, ForAccount((context, account) => Session(context, friends.Join(account))));

        routes.MapGet(FriendsProtocol.Graph + "me", ForMember((context, account) =>
            Write(context, Record(context.Request, new Member(account.SocialId!, account.Name)))));

        routes.MapGet(FriendsProtocol.Graph + "me/friends", ForMember((context, account) =>
        {
            // No limit, or one that is not a number, means 100; after the clamp 500 becomes 100
            // and -5 becomes 0.
            var limit = int.TryParse(context.Request.Query["limit"], out var asked) ? asked : MaxFriends;
            var records = friends.OtherMembers(account, Math.Clamp(limit, 0, MaxFriends))
                .Select(member => Record(context.Request, member));
            return Write(context, new JsonObject { ["data"] = new JsonArray([.. records]) });
        }));

        routes.MapPost(FriendsProtocol.Share, ForMember(async (context, account) =>
        {
            var share = JsonFormat.TryFromJson<FriendsShare>(await context.Request.ReadBodyAsync());
            // A null share or link fails the pattern too, so past this check the link has 1 to
            // 2048 characters.
            if (share is not { link.Length: > 0 and <= MaxLinkLength })
            {
                await Fail(context, StatusCodes.Status400BadRequest);
                return;
            }

            friends.SaveSharedLink(account, share.link);
            await Write(context, new JsonObject { ["posted"] = true });
        }));

        // Drawn from the id in the route alone, so it needs neither a caller nor a stored account.
        routes.MapGet(FriendsProtocol.Photos + "{id}.svg", context =>
            context.Response.WriteTextAsync(
                Portrait.Draw((string)context.GetRouteValue("id")!), HttpResponseExtensions.Svg));

        RequestDelegate ForAccount(Func<HttpContext, Account, Task> handle) => context =>
            accounts.FindCaller(context.Request) is { } account
                ? handle(context, account)
                : Fail(context, StatusCodes.Status401Unauthorized);

        // Goes through ForAccount first, so an unknown caller gets 401 and a known one without a
        // social id 403. Handlers behind it may rely on SocialId not being null.
        RequestDelegate ForMember(Func<HttpContext, Account, Task> handle) => ForAccount((context, account) =>
            account.SocialId is null ? Fail(context, StatusCodes.Status403Forbidden) : handle(context, account));
    }

    private static JsonObject Record(HttpRequest request, Member member) => new()
    {
        ["id"] = member.SocialId,
        ["name"] = member.Name,
        ["picture"] = new JsonObject
        {
            ["data"] = new JsonObject { ["url"] = request.AddressOf($"{FriendsProtocol.Photos}{member.SocialId}.svg") },
        },
    };

    /// <summary>
    /// An account that has not joined is answered with an empty id, not with an error.
    /// </summary>
    private static Task Session(HttpContext context, string? socialId) =>
        context.Response.WriteJsonAsync(JsonFormat.ToJson(new FriendsSession { id = socialId ?? "" }));

    private static Task Write(HttpContext context, JsonObject body) =>
        context.Response.WriteJsonAsync(body.ToJsonString());

    private static Task Fail(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
