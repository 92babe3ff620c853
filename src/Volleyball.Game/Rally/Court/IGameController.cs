namespace Volleyball.Game.Matches;

/// <summary>How avatars, balls and superpowers reach the match that they are in.</summary>
public interface IGameController
{
    IBallsManager BallsManager { get; set; }

    ICourt Court { get; set; }

    /// <summary>Only to be asked once both players are there.</summary>
    Player GetOpponent(int id);
}
