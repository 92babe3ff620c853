using System.Net;
using System.Net.Sockets;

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

    /// <summary>
    /// Whom the limits count the request against: its address, or for IPv6 the network of 64 bits that one
    /// subscriber is given whole.
    /// </summary>
    public static string ClientKey(this HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes).ToString();
    }

    /// <summary>The full address of a path, under the name by which the caller reached this server.</summary>
    public static string AddressOf(this HttpRequest request, string path) =>
        $"{request.Scheme}://{request.Host}/{path}";
}
