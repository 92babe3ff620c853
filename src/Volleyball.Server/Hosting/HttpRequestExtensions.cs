namespace Volleyball.Server.Hosting;

/// <summary>What the endpoints read from a request.</summary>
internal static class HttpRequestExtensions
{
    private const string Bearer = "Bearer ";

    /// <summary>The hash of the caller's secret, or null without one. The secret itself goes no further.</summary>
    public static string? SecretHash(this HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.Length > Bearer.Length && header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            ? Cryptography.GetHashString(header[Bearer.Length..])
            : null;
    }

    /// <summary>The body as text, or null when it is over the limit or cut short.</summary>
    public static async Task<string?> ReadBodyAsync(this HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The full address of a path, under the name by which the caller reached this server.</summary>
    public static string AddressOf(this HttpRequest request, string path) =>
        $"{request.Scheme}://{request.Host}/{path}";
}
