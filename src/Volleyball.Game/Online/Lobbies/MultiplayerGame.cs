namespace Volleyball.Game.Online;

/// <summary>A game against anybody, for nothing.</summary>
public sealed record MultiplayerRandomGame : IMultiplayerGame
{
    public MultiplayerGameType MultiplayerGame => MultiplayerGameType.RandomGame;
}

/// <summary>A game against somebody who picked the same rank lobby.</summary>
public sealed record MultiplayerRankGame(RankLobby SelectedLobby) : IMultiplayerGame
{
    public MultiplayerGameType MultiplayerGame => MultiplayerGameType.RankGame;
}
