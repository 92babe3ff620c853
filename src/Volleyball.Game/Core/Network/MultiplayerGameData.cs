namespace Volleyball.Game.Online;

/// <summary>The limits of online games, and the property keys of their lobbies.</summary>
public static class MultiplayerGameData
{
    public const int PLAYERS_IN_ROOM = 2;

    /// <summary>Seconds after which a serve goes off by itself.</summary>
    public const float ON_SERVE_TIME = 5;

    public const int MAX_AI_PER_DAY = 5;

    /// <summary>Seconds after which a substitute opponent steps in.</summary>
    public const float MAX_QUEUE_TIME = 15;

    public const double VS_CANVAS_TIME = 3;

    public const string QZ_START_GAME = "qz_start_game";
    public const string LOBBY_PLAYER_READY = "player_ready";
    public const string GAME_COURT_TYPE = "court_type";
    public const string LEVEL_LOADED = "level_loaded";
    public const string VS_CANVAS_DELAY = "vs_canvas_delay";
    public const string VS_CANVAS_START = "vs_canvas_start";
}
