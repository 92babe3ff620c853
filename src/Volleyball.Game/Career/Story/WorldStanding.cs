namespace Volleyball.Game.Career;

/// <summary>Where the player stands in a world.</summary>
public static class WorldStanding
{
    extension(WorldData world)
    {
        public int LevelsWon => WorldsProgress.instance.GetWorldProgress(world.id).progress;

        public bool IsComplete => world.LevelsWon >= world.levels;

        public int Stars => world.winsRequiredForStar.Count(wins => world.LevelsWon >= wins);

        /// <summary>A world with progress of its own stays open, as after a restore from the server.</summary>
        public bool IsUnlocked => UserPreferences.instance.playerData.vip
            || world.LevelsWon > 0
            || WorldsManager.instance.GetWorld(world.id - 1) is not { IsComplete: false };
    }
}
