/*
 * Gives the remote calls of a match their string names, so that code raising a call and code
 * answering it can share one constant. They are compile-time constants: another assembly that uses
 * one keeps its copy of the string until it is rebuilt.
 */
namespace Volleyball.Game.Online;

/// <summary>The remote calls of a match.</summary>
public static class QZ_RPC
{
    public const string BALL_HIT_FLOOR = "RPC_BallHitFloor";
    public const string SHOW_SET = "RPC_ShowSet";
    public const string SHOW_MATCH_BALL = "RPC_ShowMatchBall";
    public const string SHOW_SET_BALL = "RPC_ShowSetBall";
    public const string SPAWN_AVATAR = "RPC_SpawnAvatar";
    public const string UPDATE_SCORE = "RPC_UpdateScore";
    public const string SCORE_BOARD_INFO_PANEL_VISIBLE = "RPC_BoardInfoPanelVisible";
    public const string SCORE_BOARD_MATCH_INFO_PANEL_VISIBLE = "RPC_BoardInfoMatchPanelVisible";
    public const string MATCH_FINISHED = "RPC_MatchFinished";
    public const string ROUND_STARTED = "RPC_RoundStarted";
    public const string ROUND_STOPPED = "RPC_RoundStopped";
    public const string HIDE_VS_CANVAS = "RPC_HideVSCanvas";
    public const string UPDATE_GAME_SET_SCORE = "RPC_UpdateGameSetScore";
}
