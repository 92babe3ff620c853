/*
 * Runs HTTP requests on the thread pool and hands each outcome to the main thread as a Download,
 * which holds either the bytes of the body or an error text. Post and Get differ only in method,
 * body and timeout; SendAsync does the work for both and shares one HttpClient until Dispose.
 */
namespace Volleyball.Services.Ads;

/// <summary>Fetches house ads from our server, without the player's secret.</summary>
public sealed class HouseAdsClient(Uri server, MainThread mainThread) : IHouseAdsClient, IDisposable
{
    private const int LargestBody = 8 * 1024 * 1024;

    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A body above the limit makes HttpClient throw HttpRequestException, which SendAsync reports
    /// like any failed request.
    /// </summary>
    private readonly HttpClient http = new() { MaxResponseContentBufferSize = LargestBody };

    public string ServerAddress => new Uri(server, AdJson.Path).AbsoluteUri;

    public void Post(string address, byte[] json, TimeSpan timeout, Action<Download> done)
    {
        var body = new ByteArrayContent(json) { Headers = { ContentType = new("application/json") } };
        mainThread.When(Task.Run(() => SendAsync(HttpMethod.Post, address, body, timeout)), done);
    }

    public void Get(string address, Action<Download> done) =>
        mainThread.When(Task.Run(() => SendAsync(HttpMethod.Get, address, null, DownloadTimeout)), done);

    public void Dispose() => http.Dispose();

    private async Task<Download> SendAsync(HttpMethod method, string address, HttpContent? body, TimeSpan timeout)
    {
        // A relative address or another scheme, such as file:, would make HttpClient throw
        // exceptions that the catch below does not cover.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new Download(null, $"Not a web address: {address}");

        try
        {
            // One time limit covers both the sending and the reading of the body.
            using var limit = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var response = await http.SendAsync(request, limit.Token);
            return new Download(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (Exception cause) when (cause is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return new Download(null, cause.Message);
        }
    }
}
