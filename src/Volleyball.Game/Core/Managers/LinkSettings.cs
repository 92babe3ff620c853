namespace Volleyball.Game.Services;

/// <summary>The web pages that the game can open. A button whose address is empty is not shown.</summary>
public sealed record LinkSettings
{
    /// <summary>The configuration section that sets them.</summary>
    public const string Section = "links";

    public string PrivacyPolicy { get; init; } = "";

    public string OurGames { get; init; } = "";

    public string FanPage { get; init; } = "";

    public string FanPageApplication { get; init; } = "";

    public string RateApp { get; init; } = "";

    /// <summary>What a player shares to invite friends. Without it the server's address is shared.</summary>
    public string StorePage { get; init; } = "";
}
