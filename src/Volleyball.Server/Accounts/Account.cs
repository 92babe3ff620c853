namespace Volleyball.Server.Accounts;

/// <summary>A registered player, as last stored.</summary>
internal sealed record Account
{
    public required string Id { get; init; }

    public required string SecretHash { get; init; }

    public required string Name { get; init; }

    public required int Outfit { get; init; }

    public required string RegisteredAt { get; init; }

    /// <summary>The encrypted profile, as the game sent it.</summary>
    public required string Preferences { get; init; }

    /// <summary>The encrypted world progress, as the game sent it.</summary>
    public required string Progress { get; init; }

    public required string DeviceId { get; init; }

    /// <summary>Given by the friends network at the first login there.</summary>
    public required string? SocialId { get; init; }

    public required bool SocialIdClaimed { get; init; }

    public required int RankScore { get; init; }
}
