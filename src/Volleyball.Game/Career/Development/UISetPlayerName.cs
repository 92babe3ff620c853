namespace Volleyball.Game.Career;

/// <summary>Puts the player's name into the text beside it.</summary>
public sealed class UISetPlayerName : Component
{
    protected override void OnCreate() =>
        Node.Get<Text>().Value = UserPreferences.instanceIfAlive?.playerData.playerName ?? "";
}
