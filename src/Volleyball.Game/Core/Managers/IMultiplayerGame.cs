namespace Volleyball.Game.Online;

public enum MultiplayerGameType { RandomGame = 0, RankGame = 1, FriendsGame = 2 }

/// <summary>Describes the online game under way, from the moment the player picks it.</summary>
public interface IMultiplayerGame
{
    MultiplayerGameType MultiplayerGame { get; }
}
