namespace Volleyball.Game.Matches;

/// <summary>Tells the story room which world is played.</summary>
public sealed record GameDataDTO(int worldId);
