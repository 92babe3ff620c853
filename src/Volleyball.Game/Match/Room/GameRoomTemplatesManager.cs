/*
 * Holds one builder function for each object of a room, so that GameRoom chooses the variants
 * while the controller builds each only when it spawns it.
 */
namespace Volleyball.Game.Matches;

/// <summary>The templates from which a controller furnishes its room.</summary>
public sealed class GameRoomTemplatesManager : Component
{
    public required Func<Node> BallsIndicatorManagerTemplate { get; init; }

    public required Func<Node> PlayersFactoryTemplate { get; init; }

    public required Func<Node> ScreenInputManagerTemplate { get; init; }

    public required Func<Node> WinLoseControllerTemplate { get; init; }

    public required Func<Node> GameUserInterfaceTemplate { get; init; }
}
