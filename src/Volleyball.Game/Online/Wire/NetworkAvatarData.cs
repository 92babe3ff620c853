namespace Volleyball.Game.PlayerAvatar;

/// <summary>The participant properties that describe an avatar.</summary>
public static class NetworkAvatarData
{
    public const string Id = "v_id";
    public const string Skin = "v_skin";
    public const string CourtSide = "v_cs";
    public const string SuperPower = "v_sp";
    public const string SuperPowerLevel = "v_spl";
    public const string MaxStamina = "v_ms";
}

/// <summary>The remote calls of an avatar, and the property that says its description is complete.</summary>
public static class NetworkAvatarActions
{
    public const string PREPRATE_TO_SERVE = "RPC_ServePrepare";
    public const string MOVE_TO_CENTER = "RPC_MoveToCenter";
    public const string INITIALIZE_DATA = "InitializeAvatar";
    public const string PLAY_PLAYER_AUDIO = "RPC_PlayPlayerAudio";
}
