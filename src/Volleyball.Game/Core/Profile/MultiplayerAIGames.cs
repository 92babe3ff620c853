namespace Volleyball.Game.Core;

/// <summary>The games against a substitute opponent that a profile has had on one day.</summary>
public sealed class MultiplayerAIGames
{
    public string date = "";
    public int count;
}
