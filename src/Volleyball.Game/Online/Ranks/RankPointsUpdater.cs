/*
 * Fetches the rank thresholds and the player's score over HTTP and stores what arrives. Thresholds
 * come from the saved file on creation and are requested from the server on start; the score is
 * requested at each player login. Replies to both meet in OnMessageReceived, which sorts them by
 * request type. Ranges go to Globals, where RankUtilities reads them, and the score goes to the
 * player's preferences.
 */
namespace Volleyball.Game.Career;

/// <summary>Keeps the rank thresholds and the player's score in step with the server, for the whole run.</summary>
public sealed class RankPointsUpdater : Component, INetworkReciver
{
    public const string RanksFileName = "rrl.dat";

    private const float RetryDelay = 2;

    /// <summary>
    /// Holds the defaults until the file or the server yields a non-empty array.
    /// </summary>
    private int[] ranksRanges = RankThresholds.Default;

    /// <summary>Set when the player enters a range never reached before, until the main menu has seen it.</summary>
    public bool NewRankAchieved { get; set; }

    public void UpdateRankRanges() =>
        HttpNetworkManager.instance.HttpRequest(new HttpRequest(this, HttpRequestType.GetRanksRanges));

    public void UpdatePlayerRankScore() =>
        HttpNetworkManager.instance.Send(HttpRequestType.GetPlayerRankScore, new NetworkPlayerRankedData(), this);

    public void OnMessageReceived(HttpResponse response)
    {
        if (response.requestType == HttpRequestType.GetRanksRanges)
            OnRangesReceived(response);
        else if (response.requestType == HttpRequestType.GetPlayerRankScore)
            OnScoreReceived(response);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        LoadRanks();
    }

    protected override void OnEnable() => GameActions.OnPlayerLogIn += UpdatePlayerRankScore;

    protected override void OnStart() => UpdateRankRanges();

    protected override void OnDisable() => GameActions.OnPlayerLogIn -= UpdatePlayerRankScore;

    private void LoadRanks()
    {
        if (EncryptedFile.FileExists(RanksFileName))
            TakeRanges(EncryptedFile.ReadFile(RanksFileName));
    }

    /// <summary>
    /// Answers false for a null or empty array and then leaves the current thresholds in place. On
    /// success this field and Globals share one array, so both judge scores alike.
    /// </summary>
    private bool TakeRanges(string json)
    {
        if (JsonArrayHelper.FromJson<int>(json) is not { Length: > 0 } ranges)
            return false;
        Globals.instance.rankScoreRangesFromServer = ranksRanges = ranges;
        return true;
    }

    /// <summary>
    /// An error is asked again after the delay. The file is written only after the ranges were
    /// accepted, so an empty reply does not overwrite the saved ones.
    /// </summary>
    private void OnRangesReceived(HttpResponse response)
    {
        if (response.IsError())
            After(RetryDelay, UpdateRankRanges);
        else if (TakeRanges(response.data))
            EncryptedFile.WriteFile(RanksFileName, JsonArrayHelper.ToJson(ranksRanges));
    }

    private void OnScoreReceived(HttpResponse response)
    {
        if (!response.IsError() && NetworkPlayerRankData.ReadScore(response.data) is { } score)
            TakeScore(score);
        else
            After(RetryDelay, UpdatePlayerRankScore);
    }

    private void TakeScore(int score)
    {
        var profile = UserPreferences.instance.playerData;
        if (score == profile.rankScore)
            return;
        // Taken before the profile is overwritten below, as the comparison needs the old best. A
        // player who reached range 4, fell to 3 and climbs back to 4 compares 4 with 4, so nothing
        // is announced again.
        var bestSoFar = Math.Max(profile.rankScore, profile.highestRankScore);
        if (RankUtilities.GetRankIndex(score, ranksRanges) > RankUtilities.GetRankIndex(bestSoFar, ranksRanges))
            NewRankAchieved = true;
        profile.rankScore = score;
        profile.highestRankScore = Math.Max(profile.highestRankScore, score);
        UserPreferences.instance.Save();
    }
}
