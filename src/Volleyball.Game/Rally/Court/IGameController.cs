namespace Volleyball.Game.Matches;

/// <summary>How avatars, balls and superpowers reach the match that they are in.</summary>
public interface IGameController
{
    /// <summary>The ids under which a match against the computer knows its two avatars.</summary>
    const int LOCAL_PLAYER_ID = 1, AI_PLAYER_ID = 2;

    IBallsManager BallsManager { get; set; }

    ICourt Court { get; set; }

    /// <summary>Only to be asked once both players are there.</summary>
    Player GetOpponent(int id);
}
