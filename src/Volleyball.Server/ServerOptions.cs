using System.Net;

namespace Volleyball.Server;

/// <summary>How a <see cref="GameServer"/> is set up.</summary>
/// <param name="DataDir">The folder of the database; created when missing.</param>
public sealed record ServerOptions(string DataDir)
{
    /// <summary>Addresses to listen on, separated by semicolons. The default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Its date is the server time; its timestamps drive the rooms' clocks and rate limits.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public CipherSettings Cipher { get; init; } = CipherSettings.Default;

    /// <summary>Whether the house ad is on offer.</summary>
    public bool HouseAds { get; init; } = true;

    public ServerLimits Limits { get; init; } = new();

    /// <summary>
    /// Reverse proxies whose word on the client's address is taken, so that the limits count each player behind
    /// them apart. None by default: a client could otherwise claim any address.
    /// </summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    /// <summary>Where the server logs; nowhere by default. The caller keeps ownership.</summary>
    public ILoggerFactory? Logging { get; init; }
}
