/*
 * Answers the game's ad request with a JSON description of one ad, whose addresses lead back to
 * the file routes mapped here. MapHouseAds registers the ad route and a GET route for each file,
 * and Describe builds its addresses from the same folder and file names, so that the two stay in
 * step.
 */
using Volleyball.Server.Hosting;

namespace Volleyball.Server.Ads;

/// <summary>The one house ad: a poster for online play that leads to a page on how to play together.</summary>
internal static class HouseAdEndpoints
{
    private const string Folder = "AdsData/";
    private const string Poster = "poster.svg";
    private const string ClosePressed = "close-pressed.svg";
    private const string CloseReleased = "close-released.svg";
    private const string Page = "play-together.html";

    public static void MapHouseAds(this IEndpointRouteBuilder routes, bool onOffer)
    {
        routes.MapMethods(AdJson.Path, [HttpMethods.Get, HttpMethods.Post], context =>
        {
            // A missing or unknown AdTypeRequest fails the parse and so counts as not wanted, like
            // a type other than OnGameStart.
            var wanted = Enum.TryParse(context.Request.Query["AdTypeRequest"], out AdType type)
                && type == AdType.OnGameStart;
            if (onOffer && wanted)
                return context.Response.WriteJsonAsync(JsonFormat.ToJson(Describe(context.Request)));

            // Having no ad to show is an empty 204 and not an error. The file routes below are
            // mapped even when onOffer is false.
            context.Response.StatusCode = StatusCodes.Status204NoContent;
            return Task.CompletedTask;
        });

        MapFile(Poster, HttpResponseExtensions.Svg);
        MapFile(ClosePressed, HttpResponseExtensions.Svg);
        MapFile(CloseReleased, HttpResponseExtensions.Svg);
        MapFile(Page, "text/html");

        void MapFile(string name, string mediaType) =>
            routes.MapGet(Folder + name, context => context.Response.WriteTextAsync(Resources.Read(name), mediaType));
    }

    private static AdJson Describe(HttpRequest request) => new()
    {
        AdName = "play-together",
        ShowType = AdShowType.FullScreen,
        AdImagePath = request.AddressOf(Folder + Poster),
        AdUrl = request.AddressOf(Folder + Page),
        ButtonPressed = request.AddressOf(Folder + ClosePressed),
        ButtonReleased = request.AddressOf(Folder + CloseReleased),
    };
}
