namespace Volleyball.Game.Online;

/// <summary>The property keys and the timing of a match's opening handshake.</summary>
public static class NetworkGameData
{
    public const string PLAYER_ROOM_LOADED = "player_init";
    public const string PLAYER_SPAWN_AVATAR = "avatar_spawn";
    public const float START_GAME_COOLDOWN = 1.5f;
    public const string MAIN_MENU_SCENE = IMainMenu.SceneName;
}
