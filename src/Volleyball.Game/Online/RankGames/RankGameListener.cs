namespace Volleyball.Game.Online;

/// <summary>The two moments of a rank game that the server hears of.</summary>
public static class RankGamesSubjects
{
    public static readonly Subject OnRankGameStarted = new();

    /// <summary>Carries whether the game was won, and whether it was a hard win.</summary>
    public static readonly Subject<bool, bool> OnRankGameFinished = new();

    private const int NarrowestHardWin = 4;

    public static void Finish(bool won, int ownPoints, int opponentPoints) =>
        OnRankGameFinished.Rise(won, won && ownPoints - opponentPoints >= NarrowestHardWin);
}

/// <summary>Reports rank games to the server. The one in the boot scene lasts the whole run.</summary>
public sealed class RankGameListener : Component
{
    private static string ReportDate =>
        RankReportDate.Encrypt(GlobalTimer.instance.ServerDateTime, App.Service<CipherSettings>());

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable()
    {
        RankGamesSubjects.OnRankGameStarted.Register(OnRankGameStarted);
        RankGamesSubjects.OnRankGameFinished.Register(OnRankGameFinished);
    }

    protected override void OnDisable()
    {
        RankGamesSubjects.OnRankGameStarted.Unregister(OnRankGameStarted);
        RankGamesSubjects.OnRankGameFinished.Unregister(OnRankGameFinished);
    }

    private static void OnRankGameStarted() =>
        HttpNetworkManager.instance.Send(HttpRequestType.RankGameStarted, new NetworkRankGameStarted(ReportDate));

    // A loss needs no report: the server took its price at the start.
    private static void OnRankGameFinished(bool won, bool hardWin)
    {
        if (won)
            HttpNetworkManager.instance.Send(HttpRequestType.RankGameWon, new NetworkRankGameWon(hardWin, ReportDate));
        Scene.Find<RankPointsUpdater>()?.UpdatePlayerRankScore();
    }
}
