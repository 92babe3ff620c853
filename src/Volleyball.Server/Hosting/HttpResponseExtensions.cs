/*
 * Writes text answers with their media type, JSON being one case of text.
 */
namespace Volleyball.Server.Hosting;

/// <summary>The kinds of answer that the endpoints give.</summary>
internal static class HttpResponseExtensions
{
    public const string Svg = "image/svg+xml";

    public static Task WriteJsonAsync(this HttpResponse response, string json) =>
        response.WriteTextAsync(json, "application/json");

    public static Task WriteTextAsync(this HttpResponse response, string text, string mediaType)
    {
        // Set before the write, which starts the response and fixes its headers.
        response.ContentType = $"{mediaType}; charset=utf-8";
        return response.WriteAsync(text);
    }
}
