/*
 * Adds the level table and the player's own level to SuperPower as properties, both looked up
 * afresh on each read.
 */
namespace Volleyball.Game.Opponents;

/// <summary>What the power menus ask about a power.</summary>
internal static class SuperPowerLookups
{
    extension(SuperPower power)
    {
        // Never null: a power without a table throws here.
        public ISuperPowerDataList Table => SuperPowerDataManager.instance.GetBaseSuperPowerList(power)
            ?? throw new InvalidOperationException($"{power} has no level table.");

        public int PlayersLevel =>
            UserPreferences.instance.playerData.playerSuperPowers.GetPlayerSuperPower(power).currentLevel;
    }
}
