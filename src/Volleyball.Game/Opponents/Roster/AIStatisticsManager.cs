namespace Volleyball.Game.Opponents;

/// <summary>The roster of computer opponents, from the weakest to the strongest.</summary>
public sealed class AIStatisticsManager : Singleton<AIStatisticsManager>
{
    private List<AIStatistics> aiStatistics = [];

    public int MinBotLevel => aiStatistics.Min(bot => bot.Id);

    public int MaxBotLevel => aiStatistics.Max(bot => bot.Id);

    /// <summary>The story opponent after that many levels of a world, shifted by the player's difficulty.</summary>
    public AIStatistics GetAIStatistics(int worldId, int level)
    {
        var planned = WorldsManager.instance.GetWorld(worldId)!.GetBotId(level);
        var id =
            Math.Clamp(planned + UserPreferences.instance.playerData.aiStatisticsModifier, MinBotLevel, MaxBotLevel);
        return FindAIStatistics(id) ?? throw new InvalidOperationException($"The roster has no opponent {id}.");
    }

    public AIStatistics? FindAIStatistics(int botId) => aiStatistics.Find(bot => bot.Id == botId);

    protected override void OnCreate() => aiStatistics = AIStatisticsLoader.LoadAIStatistics();
}
