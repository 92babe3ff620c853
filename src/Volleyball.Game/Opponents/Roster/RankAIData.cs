/*
 * Draws a name, an outfit and a power independently from the loaded lists, and takes the
 * parameters and skills from the roster's entry for the multiplayer id, which must therefore
 * exist.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The names, outfits and powers that a substitute opponent is drawn from.</summary>
public sealed class RankAIData
{
    public List<string> AINames = [];
    public List<int> AISkins = [];
    public List<SuperPower> AISuperPowers = [];

    public static RankAIData Load() => Resources.Record<RankAIData>("RankAIData", OpponentsRecords.Tuning);

    public AIRankData BuildAIRankData()
    {
        var power = AISuperPowers.GetRandom();
        // The substitute plays the power at its highest level, or at level 0 if the power has no
        // table.
        var level = SuperPowerDataManager.instance.GetBaseSuperPowerList(power)?.GetMaxLevel() ?? 0;
        var bot = AIStatisticsManager.instance.FindAIStatistics(Globals.MULTIPLAYER_AI_ID)!;
        return new AIRankData(AISkins.GetRandom(), AINames.GetRandom() ?? "", power, level, bot.Parameters, bot.Skills);
    }
}
