namespace Volleyball.Game.Online;

/// <summary>A game against a friend, who stakes the same bid. The owner is the one who invites.</summary>
public sealed record MultiplayerFriendsGame(string GameRoomName, bool IsOwner, string FriendID, int Bid, string Region)
    : IMultiplayerGame
{
    public MultiplayerGameType MultiplayerGame => MultiplayerGameType.FriendsGame;
}
