namespace Volleyball.Game.Opponents;

/// <summary>Plays the avatar on its node.</summary>
public sealed class PlayerAI : Component
{
    public AIParameters AIParameters { get; set; } = new();
}
